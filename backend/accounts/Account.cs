namespace Quorvel.Backend;

/// <summary>All of one player's progress, stored as one JSON document; the game reads it as tables.</summary>
/// <remarks>The property names are the stored form: renaming one needs a step in <see cref="Schema"/>.</remarks>
public sealed class Account
{
    public const int TutorialCount = 6;

    public string UserName { get; set; } = "";
    public string LastVersion { get; set; } = "";
    public int BodyId { get; set; } = Characters.Starter;
    public int Chapter { get; set; } = Chapters.First;
    public int Level { get; set; }

    /// <summary>The game holds its chapter at the last ordinary one until a login hands it the endless chapter.</summary>
    public bool KnowsEndlessChapter { get; set; }

    public double Exp { get; set; }
    public double TotalExp { get; set; }
    public double Gem { get; set; }
    public double Relic { get; set; }
    public int BlueGem { get; set; }
    public int RaidTickets { get; set; } = 1;

    /// <summary>The total held of each item.</summary>
    public Dictionary<ulong, int> Items { get; init; } = [];

    public Dictionary<ulong, int> StatLevels { get; init; } = [];
    public Dictionary<ulong, int> PetLevels { get; init; } = [];
    public Dictionary<ulong, OwnedCostume> Costumes { get; init; } = [];
    public Dictionary<ulong, MissionProgress> Missions { get; init; } = [];
    public Dictionary<ulong, PackagePurchases> Packages { get; init; } = [];
    public SortedSet<int> ClearedTutorials { get; init; } = [];

    /// <summary>Seconds, by chapter.</summary>
    public Dictionary<int, int> PlayTimes { get; init; } = [];

    /// <summary>By body id.</summary>
    public ulong[] EquippedCostumes { get; init; } = [.. Characters.DefaultCostumeIds];

    /// <summary>By body id; 0 is none.</summary>
    public ulong[] EquippedForceMetals { get; init; } = new ulong[Characters.Count];

    /// <summary>By <see cref="PetType"/>; 0 is none.</summary>
    public ulong[] EquippedPets { get; init; } = new ulong[Enum.GetValues<PetType>().Length];

    public int VipLevel { get; set; }
    public long VipPoint { get; set; }

    /// <summary>The levels whose rank-up reward is taken, and <see cref="VipRules.DailyRewardRow"/> once today's is.</summary>
    public SortedSet<int> VipRewardsTaken { get; init; } = [];

    /// <summary>The player's day at the last call: the latest day opened that the clock of its back end could reach.</summary>
    public DateOnly Day { get; set; }

    /// <summary>The days whose reset has run; none in a record from before they were kept, where <see cref="Day"/> says.</summary>
    public List<OpenRun<DateOnly>> DaysOpened { get; init; } = [];

    /// <summary>The latest day opened beyond some clock's reach that that clock has taken for its own day.</summary>
    public DateOnly FarDaySeen { get; set; }

    /// <summary>The player's day at the login that last refilled the raid tickets.</summary>
    public DateOnly LastLoginDay { get; set; }

    /// <summary>Set as a day opens; the next login refills the raid tickets.</summary>
    public bool RaidTicketsDue { get; set; }

    public int AttendanceCount { get; set; } = 1;

    /// <summary>The reward indexes claimed in this attendance cycle.</summary>
    public SortedSet<int> AttendanceClaimed { get; init; } = [];

    /// <summary>Oldest first.</summary>
    public List<AttendancePost> Posts { get; init; } = [];

    /// <summary>The start of the window that the last call's clock is in: the latest one begun that it could reach.</summary>
    public DateTimeOffset AdWindowStart { get; set; }

    /// <summary>The starts of the advertisement windows; none in a record from before they were kept.</summary>
    public List<OpenRun<DateTimeOffset>> AdWindows { get; init; } = [];

    /// <summary>The latest window begun beyond some clock's reach that that clock has taken as begun at its own time.</summary>
    public DateTimeOffset FarAdWindowSeen { get; set; }

    /// <summary>The advertisements rewarded in this window, by reward index.</summary>
    public Dictionary<int, int> AdPlays { get; init; } = [];

    internal static Account Create(DateOnly today) => new()
    {
        Day = today,
        LastLoginDay = today,
        Costumes = Characters.DefaultCostumeIds.ToDictionary(id => id, _ => new OwnedCostume(Level: 1)),
    };
}
