using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Battle;

// The scene's settings file, "jsondata/Settings-" and the scene's name.
public sealed partial class MainGameModel
{
    /// <summary>The length of a fever in seconds.</summary>
    public float FeverTime { get; private set; }

    public int RequireKillCountFever { get; private set; }

    public float ShadowYAngle { get; private set; }

    /// <summary>The seconds that the walk to the next group is timed by.</summary>
    public float DefaultGroupSpawnTime { get; private set; }

    public float MonsterIncreasePerStep { get; private set; }

    public float MonsterIncreasePerGroup { get; private set; }

    /// <summary>The damage multiplier outside every distance band.</summary>
    public float DefaultUserDistanceDamage { get; private set; }

    public UserDistanceDamage[] UserDistanceDamages { get; private set; } = [];

    /// <summary>For each chapter, the mission whose count is the kills that its boss needs.</summary>
    public ulong[] MonsterKillMissionIds { get; private set; } = [];

    /// <summary>By chapter.</summary>
    public Dictionary<int, WarpStageSetting> WarpStageSettings { get; private set; } = [];

    /// <summary>Text ids by warp stage.</summary>
    public Dictionary<int, string> WarpStageTitles { get; private set; } = [];

    /// <summary>By chapter: the play times, in seconds, at which its monsters begin to weaken and are weakest.</summary>
    public Dictionary<int, int[]> RewardPlayTimeChapters { get; private set; } = [];

    private void LoadSettings()
    {
        var path = "jsondata/Settings-" + Scenes.CurrentName;
        try
        {
            if (QVLUtility.LoadJsonAsset(path) is not JObject json)
                return;
            ReadSettings(json);
            QVLUtility.Log("Load Settings Complete");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
        {
            Log.Exception(exception, $"The settings '{path}' are broken: {exception.Message}");
        }
    }

    private void ReadSettings(JObject json)
    {
        FeverTime = json.Value<float>("FeverTime");
        RequireKillCountFever = json.Value<int>("RequireKillCountFever");
        ShadowYAngle = json.Value<float>("ShadowYAngle");
        DefaultGroupSpawnTime = json.Value<float>("DefaultGroupSpawnTime");
        MonsterIncreasePerStep = json.Value<float>("MonsterIncreasePerStep");
        MonsterIncreasePerGroup = json.Value<float>("MonsterIncreasePerGroup");
        DefaultUserDistanceDamage = json.Value<float>("DefaultUserDistanceDamage");
        UserDistanceDamages = json.Rows<UserDistanceDamage>("UserDistanceDamages");
        MonsterKillMissionIds = json.Rows<ulong>("MonsterKillMissionIds");
        WarpStageSettings = json.Rows<WarpStageSetting>("WarpStageSetting").ToDictionary(row => row.Chapter);
        WarpStageTitles = json.Rows<TitleRow>("WarpStageTitleIds").ToDictionary(row => row.Stage, row => row.TitleId);
        MonsterModel.FromJson(json);
        ChapterCameraSettings = json.Rows<CameraRow>("ChapterCameraSetting").ToDictionary(row => row.Chapter, row => row.Angle);
        RewardPlayTimeChapters = json.Rows<PlayTimeRow>("RewardPlayTimeChapters")
            .ToDictionary(row => row.Chapter, row => new[] { row.MinTime, row.MaxTime });
    }

    /// <summary>The warp stage that a chapter plays, and the relics it pays.</summary>
    public readonly record struct WarpStageSetting(int Chapter, int Stage, int Relic);

    private sealed record TitleRow(int Stage, string TitleId);

    private sealed record CameraRow(int Chapter, float Angle);

    private sealed record PlayTimeRow(int Chapter, int MinTime, int MaxTime);
}
