using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// Where and how fast monsters come, and the pools that the common ones come from.
public sealed partial class MainGameModel
{
    private const int EventStageUncommonSpawnCondition = 10;
    private const int EventStageKillCount = 1000;
    private const int MonsterPoolSize = 2;

    private readonly List<string> _retiredPools = [];

    public required MainGameSpawnSetting spawnSettings { get; init; }

    public required MainGameWarpStageSpawnSetting warpStageSpawnSettings { get; init; }

    public MainGameSpawnSetting eventStageSpawnSettings =>
        spawnSettings with { uncommonSpawnCondition = EventStageUncommonSpawnCondition };

    public MainGameSpawnSetting CurrentSpawnSettings { get; set; }

    public Vector3 LeftFront => CurrentSpawnSettings.spawnPositionLeftFront;

    public Vector3 RightBack => CurrentSpawnSettings.spawnPositionRightBack;

    public Vector3 WarpStageSpawnFront => warpStageSpawnSettings.spawnPositionLeftFront;

    public Vector3 WarpStageSpawnBack => warpStageSpawnSettings.spawnPositionRightBack;

    /// <summary>The step within the present group, from 1.</summary>
    public int StepCount { get; set; }

    /// <summary>The kills that the boss needs.</summary>
    public double RequireMonsterKillCount { get; set; }

    /// <summary>The uncommon monsters of a loaded save, which the spawner brings back first.</summary>
    public List<Monster> TempUncommonMonsterList { get; } = [];

    /// <summary>The chapter under which the presets list the present stage's monsters.</summary>
    public int PresetChapter => IsEventStage ? 0 : IsRaidStage ? RaidChapter : MonsterModel.ClampChapter(PlayingChapter);

    /// <summary>Whether the kills so far make up whole groups.</summary>
    public bool IsGroupKilled => MonsterKillCount % CurrentSpawnSettings.spawnCountPerGroup == 0;

    public bool CanGotoNextStep => IsGroupKilled && app.view.MonsterViewContainer.Count == 0;

    public void UpdateSpawnSettings() => CurrentSpawnSettings = IsEventStage ? eventStageSpawnSettings : spawnSettings;

    public void SetRequireMonsterKillCount()
    {
        if (IsEventStage)
        {
            RequireMonsterKillCount = EventStageKillCount;
            return;
        }

        var isUnlisted = PlayingChapter > MonsterKillMissionIds.Length && PlayingChapter < GameData.ClassNames.Count;
        var missionId = MonsterKillMissionIds.ElementAtOrDefault(Math.Min(PlayingChapter, Chapters.Last) - 1);
        if (!isUnlisted && GameData.GetMission(missionId) is { } mission)
            RequireMonsterKillCount = mission.CompleteCount;
        else
            QVLUtility.Log("등록된 MissionId가 없습니다.");
    }

    public void ClearSpawnedMonster() => MonsterModel.ClearMonsters();

    /// <summary>The design rows of the monsters that come before the boss in the present stage.</summary>
    public IEnumerable<Monster> StageMonsters() => new[] { MonsterType.Common, MonsterType.Elite, MonsterType.Named }
        .SelectMany(type => PresetMonsters(new MonsterInformation(type, PresetChapter, IsEventStage, IsRaidStage)));

    public void CreateMonsterObjectPool()
    {
        foreach (var path in CommonMonsterPaths(PlayingChapter))
            VTObjectPoolManager.CreateObjectPool(MonsterPoolSize, path, app.view.MonsterGroupTransform?.Transform);
    }

    /// <summary>
    /// Retires the pools of the stage just won. Their living monsters stay targets until the timeslip's reset has cleared them,
    /// so only <see cref="DisposeRetiredPools"/> destroys them.
    /// </summary>
    public void DisposeMonsterObjectPool() => _retiredPools.AddRange(CommonMonsterPaths(PlayingChapter - 1));

    public void DisposeRetiredPools()
    {
        _retiredPools.ForEach(VTObjectPoolManager.DisposePool);
        _retiredPools.Clear();
    }

    private IEnumerable<string> CommonMonsterPaths(int chapter) =>
        PresetMonsters(new(MonsterType.Common, IsEventStage ? 0 : MonsterModel.ClampChapter(chapter), IsEventStage))
            .Select(monster => string.Format(QVLUtility.MonsterPrefabPathFormat, monster.prefabId))
            .Distinct();

    private IEnumerable<Monster> PresetMonsters(MonsterInformation kind) =>
        MonsterModel.MonsterPresets.GetValueOrDefault(kind, []).Select(GameData.Monsters.GetValueOrDefault).OfType<Monster>();
}
