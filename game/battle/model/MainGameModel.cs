using Quorvel.BattleView;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>
/// The state of a battle run and the rules that read it. The model wakes with the scene and reads its settings; the application
/// then sets <see cref="PlayingChapter"/>, and the controller's start step calls <see cref="Initialize"/>, once per scene.
/// </summary>
public sealed partial class MainGameModel : GameModel<MainGameApplication>
{
    public const int InstantBossSpawnKillCount = 3000;
    public const int InstantBossSpawnChapter = 3;
    public const int GoldMonsterAppearChapter = 2;
    public const int WarpButtonUsableChapter = 3;
    public const int MaxWarpStageSuccess = 13;
    public const int RequireEliteKillEventStage = 10;
    public const int TimeslipKillCount = 300;

    /// <summary>Shots per second.</summary>
    public const float AssistantAttackSpeed = 4;

    /// <summary>The depth from which the distance of a shot is measured.</summary>
    public const float AdjustedUserZ = 3;

    private const int GoldMonsterRewardFactor = 100;

    /// <summary>The main run's state, kept while the warp stage runs.</summary>
    public TempGameData tempGameData;

    public enum FeverState
    {
        NotReady,
        Ready,
        Fever,
    }

    /// <summary>Whom an attack aims at: one of the four pet slots, or the character.</summary>
    public enum TargetType
    {
        AttackA,
        AttackB,
        SuppotA,
        SuppotB,
        Player,
    }

    public static bool CanTimeslip => MonsterKillCount >= TimeslipKillCount && !IsRaid;

    public int PlayingChapter { get; set => field = Math.Max(value, Chapters.First); } = Chapters.First;

    public MainGameStage CurrentStage { get; set; }

    /// <summary>The stage that the next timeslip enters.</summary>
    public MainGameStage BookedStage { get; set; }

    public bool IsMainStage => CurrentStage == MainGameStage.Main;

    public bool IsWarpStage => CurrentStage == MainGameStage.Warp;

    public bool IsEventStage => CurrentStage == MainGameStage.Event;

    public bool IsRaidStage => CurrentStage == MainGameStage.Raid;

    /// <summary>Whether the timeslip animation runs. Spawns are refused and kills do not count meanwhile.</summary>
    public bool IsTimeslipTweening { get; set; }

    public bool IsAutoMode => User.IsAutoMode;

    public bool IsGoldMonsterAppearable => PlayingChapter >= GoldMonsterAppearChapter;

    public bool IsPlayingInWarpChapter => PlayingChapter >= WarpButtonUsableChapter;

    public bool CanEnterWarpStage => RescueEventCount >= MaxRescueEventSuccess;

    public bool IsVisibleInstantSpawnBossButton =>
        User.Level >= GameData.GetClassNameInfo(PlayingChapter).maxLevel && PlayingChapter >= InstantBossSpawnChapter;

    public bool CanInstantSpawnBoss => MonsterKillCount >= InstantBossSpawnKillCount && IsVisibleInstantSpawnBossButton;

    public int WarpStageSuccessCount { get; set => field = Math.Min(value, MaxWarpStageSuccess); }

    public int EliteMonsterKillCount { get; set; }

    /// <summary>The kill goal that the HUD shows.</summary>
    public double purposeMonsterKill { get; set; }

    /// <summary>The run's play time in seconds, held to the end of the chapter's play-time window.</summary>
    public int PlayTime
    {
        get;
        set => field = RewardPlayTimeChapters.TryGetValue(PlayingChapter, out var window) ? Math.Min(value, window[1]) : value;
    }

    public MonsterModel MonsterModel => field ??= Object.GetOrAdd<MonsterModel>();

    public ComboModel ComboModel => field ??= GetInChildren<ComboModel>(includeInactive: true) ?? Require<ComboModel>();

    /// <summary>The close actions that the back key runs.</summary>
    public Stack<Action> ExitFunctionStack => GameData.ExitFunctionStack;

    /// <summary>Starts the scene's first run. Later runs are reset by the controller's timeslip.</summary>
    public void Initialize()
    {
        UserHealth = User.MaxHealth;
        ResetQuests();
        SetGoldRewards();
        foreach (var sound in (string[])[BattleSounds.GrenadeClick, BattleSounds.FeverClick, BattleSounds.FeverLoop])
            VTSoundManager.GetSfxClip(sound);

        UpdateSpawnSettings();
        if (IsRaid)
            CurrentStage = MainGameStage.Raid;
        GrenadeCount = 1;
        CreateMonsterObjectPool();

        ResetCounters();
        User.ResetUserQuests();
        User.ResetUserWeapons();
        EquipDefaultWeapon();
        ResetRescueTime();
        PlayTime = User.PlayTime;
        TempUncommonMonsterList.Clear();
        LevelInGame = CalculateInitLevel(PlayingChapter);
        SetRequireMonsterKillCount();
        IsImmortalState = UserHealth <= 0 && PlayingChapter == GameData.ImmortalChapter;
    }

    public void AddMonsterKillCount()
    {
        MonsterKillCount++;
        Notify(BattleEvents.KillCountChange);
    }

    public void ResetRescueTime()
    {
        RescueTime = GameData.DefaultMainGameRescueTime;
        AddRescueTimeByStat(GameData.GetStatValue(User.StatType.RescueTime));
        tempGameData.RescueTime = RescueTime;
    }

    /// <summary>Adds a stat's value, which counts hours.</summary>
    public void AddRescueTimeByStat(float statValue) => RescueTime += (ulong)(statValue * TimeSpan.SecondsPerHour);

    protected override void OnWake()
    {
        base.OnWake();
        ExitFunctionStack.Clear();
        EquippedForceMetalId = User.GetEquippedForceMetalId(User.BodyId);
        EquipDefaultWeapon();
        LoadSettings();
    }

    protected override void OnDestroy() => _questTimes.Clear();

    private void SetGoldRewards()
    {
        var baseGold = PresetMonsters(new(MonsterType.Common, Chapters.First)).FirstOrDefault()?.baseGoldReward ?? 0;
        GoldMonsterBaseReward = baseGold * GoldMonsterRewardFactor;
        GoldEventBaseReward = baseGold * MainGameGoldEventPanelView.RewardFactor;
    }

    private void ResetCounters()
    {
        MonsterGroupCount = StepCount = InRaidCycleCount = 1;
        MonsterKillCount = SpawnedCount = tempGameData.MonsterKillCount = 0;
        DewalkyKillCount = RescueEventCount = RescueEventBuffCount = 0;
        MonsterKillCountFever = UsedFeverCount = CriticalGrenadeCount = EliteMonsterKillCount = 0;
        WarpStageBuff = FeverDamageRate = ExpIncreaseValue = 0;
        IsBossKill = false;
    }

    /// <summary>What the warp stage overwrites and its end puts back.</summary>
    public record struct TempGameData(int MonsterGroupCount, ulong RescueTime, double MonsterKillCount);
}
