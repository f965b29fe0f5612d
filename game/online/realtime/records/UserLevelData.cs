/*
 * Stores the level, chapter and name that LeaderboardModule turns into a row; its query orders by
 * the "level" key, so these JSON names must match on both sides.
 */
using Newtonsoft.Json;

namespace Ventaro.Firebase.Quorvel;

/// <summary>The player's row of the leaderboard.</summary>
public sealed class UserLevelData(IUserModule userModule) : UserData(userModule)
{
    public int chapter;
    public int level;
    public string name = "";

    public override string DataPath => "levels/{userid}";

    /// <summary>
    /// The anonymous object limits the JSON to these three members, leaving DataPath out.
    /// </summary>
    public override string GetJsonValue() => JsonConvert.SerializeObject(new { chapter, level, name });

    public override void UpdateData(string json)
    {
        var record = RecordJson.Parse(json);
        // A record without a chapter reads as chapter 1.
        chapter = (int)record.Number(nameof(chapter), fallback: 1);
        level = (int)record.Number(nameof(level));
        name = record.Text(nameof(name));
    }

    public override UserData MigrateFromLocal()
    {
        (chapter, level, name) = (User.Instance.Chapter, User.Instance.Level, User.Instance.UserName);
        return this;
    }
}
