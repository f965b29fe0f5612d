namespace Quorvel.Battle;

// The state that outlives the battle scene, so that the player record can report a run after the scene is gone.
public sealed partial class MainGameModel
{
    /// <summary>The cap of both rescue counters.</summary>
    public const int MaxRescueEventSuccess = 10;

    public const float MaxWarpStageBuff = MonsterScaling.MaxWarpCut;

    /// <summary>The fever button's text, by the number of fevers used.</summary>
    public static readonly IReadOnlyList<string> FeverTextIds =
    [
        "0100010018", "0100010179", "0100010180", "0100010181", "0100010182", "0100010183",
        "0100010184", "0100010185", "0100010186", "0100010187", "0100010188",
    ];

    /// <summary>Coins earned since the last report: wood, bronze, silver, gold.</summary>
    public static readonly int[] AcquiredCoins = new int[4];

    /// <summary>Force metals earned since the last report: normal, enhanced, great.</summary>
    public static readonly int[] AcquiredForcemetal = new int[3];

    static MainGameModel() => ProcessState.OnReset(() =>
    {
        ClearReportedTotals();
        FirstEnter = FirstTimeSlip = false;
        MonsterKillCount = SpawnedCount = StoredUserHealth = 0;
        MonsterKillCountFever = GrenadeCount = DewalkyKillCount = RescueEventCount = RescueEventBuffCount = 0;
        ExpIncreaseValue = ReduceQuestTime = WarpStageBuff = 0;
        InRaidCycleCount = MonsterGroupCount = 1;
        RescueTime = 0;
    });

    public static bool FirstEnter { get; set; }

    /// <summary>Whether the message about the first timeslip was shown.</summary>
    public static bool FirstTimeSlip { get; set; }

    /// <summary>Whether the run killed its chapter's boss.</summary>
    public static bool IsBossKill { get; set; }

    public static int AcquiredPetCoin { get; set; }

    public static int AcquiredRaidPetCoin { get; set; }

    public static int ConsumedForceMetal { get; set; }

    public static ulong EquippedForceMetalId { get; set; }

    public static double WeaponUpgradeCount { get; set; }

    public static double QuestUpgradeCount { get; set; }

    public static double QuestCompleteCount { get; set; }

    public static double TotalEarnedMoney { get; set; }

    public static double MonsterKillCount { get; set; }

    /// <summary>Kills counted towards the fever gauge.</summary>
    public static int MonsterKillCountFever { get; set; }

    public static double SpawnedCount { get; set; }

    public static int MonsterGroupCount { get; set; } = 1;

    public static int InRaidCycleCount { get; set; } = 1;

    /// <summary>Grenades left.</summary>
    public static int GrenadeCount { get; set; }

    /// <summary>Gold monsters killed.</summary>
    public static int DewalkyKillCount { get; set; }

    /// <summary>Seconds left until the timeslip is forced.</summary>
    public static ulong RescueTime { get; set; }

    /// <summary>The share by which the run's kills have raised its experience.</summary>
    public static float ExpIncreaseValue { get; set; }

    /// <summary>The share by which rescues have shortened the quests.</summary>
    public static float ReduceQuestTime { get; set; }

    /// <summary>Rescues counted towards the quest-time buff.</summary>
    public static int RescueEventBuffCount { get; set => field = Math.Min(value, MaxRescueEventSuccess); }

    /// <summary>Rescues counted towards opening the warp stage.</summary>
    public static int RescueEventCount { get; set => field = Math.Min(value, MaxRescueEventSuccess); }

    /// <summary>The share of a boss's health that won warp stages take away.</summary>
    public static float WarpStageBuff { get; set => field = MonsterScaling.CapWarpCut(value); }

    /// <summary>The player's battle health.</summary>
    private static double StoredUserHealth { get; set; }

    /// <summary>Zeroes what a report has carried. The kills stay, since an interim report does not end the run.</summary>
    public static void ClearReportedTotals()
    {
        Array.Clear(AcquiredCoins);
        Array.Clear(AcquiredForcemetal);
        AcquiredPetCoin = AcquiredRaidPetCoin = ConsumedForceMetal = 0;
        WeaponUpgradeCount = QuestUpgradeCount = QuestCompleteCount = TotalEarnedMoney = 0;
        EquippedForceMetalId = 0;
        IsBossKill = false;
    }
}
