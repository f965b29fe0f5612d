using Quorvel.Battle;
using Quorvel.Online;

namespace Quorvel.Data;

/// <summary>Every design table, loaded on first use and unchanged afterwards. Maps keep the order of their rows.</summary>
public sealed partial class GameData
{
    private const string TableFolder = "jsondata";

    private static Lazy<GameData> _instanceHolder = new(Create);

    static GameData() => ProcessState.OnReset(() =>
    {
        _instanceHolder = new(Create);
        EventCode = "";
        SavedRankInfo = [];
        LoadedRankInfo = [];
    });

    private GameData()
    {
    }

    public static GameData Instance => _instanceHolder.Value;

    /// <summary>True once the container exists, despite the name. Reading it does not create the container.</summary>
    public static bool IsNullInstance => _instanceHolder.IsValueCreated;

    public static string Version { get; private set; } = "";

    public static string Platform { get; private set; } = "";

    /// <summary>The running event; <see cref="NoEventCode"/> for none, and empty until the intro has asked.</summary>
    public static string EventCode { get; set; } = "";

    /// <summary>The ranking that the local record stores, when it has entries.</summary>
    public static RankInfo[] SavedRankInfo { get; set; } = [];

    public static RankInfo[] LoadedRankInfo { get; set; } = [];

    public SortedList<ulong, Quest> Quests { get; private set; } = [];
    public SortedList<ulong, IWeapon> Weapons { get; private set; } = [];
    public Dictionary<ulong, Stat> Stats { get; private set; } = [];
    public List<ulong> StatsOrderInGrowthPanel { get; private set; } = [];
    public Dictionary<ulong, Costume> Costumes { get; private set; } = [];
    public Dictionary<ulong, Pet> Pets { get; private set; } = [];
    public Dictionary<Rarity.RarityType, Rarity> Rarities { get; private set; } = [];
    public Dictionary<Rarity.RarityType, CostumeRarity> CostumeRarities { get; private set; } = [];
    public Dictionary<ulong, Monster> Monsters { get; private set; } = [];
    public Dictionary<ulong, IMission> Missions { get; private set; } = [];
    public Dictionary<int, VipInfo> VipLevels { get; private set; } = [];
    public Dictionary<TutorialEvent.Type, List<TutorialEvent>> Tutorials { get; private set; } = [];
    public Dictionary<ulong, ShopPackageItem> ShopPackages { get; private set; } = [];
    public Dictionary<ulong, Item> Items { get; private set; } = [];
    public Dictionary<ulong, ForceMetal> ForceMetals { get; private set; } = [];
    public List<AttendanceReward> AttendanceRewards { get; private set; } = [];
    public List<ClassNameInfo> ClassNames { get; private set; } = [];
    public List<AdsReward> AdsRewards { get; private set; } = [];
    public Dictionary<int, BodyInformation> Bodies { get; private set; } = [];
    public Dictionary<string, GrowthModeCutsceneInfo> GrowthModeCutsceneInfo { get; private set; } = [];
    public Dictionary<ulong, VideoInfo> GameVideos { get; private set; } = [];
    public Dictionary<ulong, ActorVideoInfo> ActorGameVideos { get; private set; } = [];
    public Dictionary<Rarity.RarityType, GachaVideoInfo> GachaGameVideos { get; private set; } = [];

    /// <summary>The attacks of each boss, by the id of its template.</summary>
    public Dictionary<ulong, List<BossAttackInfo>> BossAttackInfoPresets { get; private set; } = [];

    /// <summary>The share by which a run's experience grows from a kill count on.</summary>
    public Dictionary<double, float> ExpIncreaseTable { get; private set; } = [];

    /// <summary>What the back key closes: a window pushes its close action when it opens and pops it when it closes.</summary>
    public Stack<Action> ExitFunctionStack { get; } = [];

    /// <summary>Run by a scene's heartbeat when the scene starts and once a minute of game time afterwards.</summary>
    public Action? MinuteTick { get; set; }

    /// <summary>Starts a new month, week and day when the device's clock has entered one.</summary>
    public void InitializeTime()
    {
        // First, because loading the player record is what restores the dates of the last resets.
        var user = User.Instance;
        var clock = DummyServer.Instance;
        clock.CheckTime = Clock.Now;
        if (!clock.IsSameMonthWithCurrent)
        {
            clock.MonthlyLogoutTime = clock.CheckTime;
            ClearMonthlyMission();
        }
        if (!clock.IsSameWeekWithCurrent)
        {
            clock.WeeklyLogoutTime = clock.CheckTime;
            ClearWeeklyMission();
        }
        if (!clock.IsSameDayWithCurrent)
        {
            clock.DailyLogoutTime = clock.CheckTime;
            user.AttendanceCount++;
            ClearDailyMission();
            TellBackendOfNewDay();
        }
    }

    // The back end counts a day of attendance when a call reaches it on that day. A game left open over several midnights
    // sends a call that counts nothing at each, so that both count the same days.
    private static void TellBackendOfNewDay()
    {
        if (Services.Initialized && Services.User.LoggedIn)
            AccountCall.SendAsync(FunctionNames.AddMissionCount, ("MissionCount", 0)).Forget();
    }

    private static GameData Create()
    {
        var data = new GameData();
        UpdateApplicationInfo();
        data.LoadJson();
        data.IndexStats();
        data.InitializeTime();
        data.MinuteTick += data.InitializeTime;
        return data;
    }

    private static void UpdateApplicationInfo()
    {
        Version = Device.AppVersion;
        Platform = Device.PlatformName;
    }
}
