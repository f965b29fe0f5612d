namespace Quorvel.Backend.Tests;

/// <summary>The rows of the small design tables in "fixture", which stay put while the game's own are tuned.</summary>
public static class Fixture
{
    /// <summary>100, 120 and 144 experience for its three levels.</summary>
    public const ulong ExpStat = 701000001;

    /// <summary>Takes an eighth off gem pets per level, for 10, 20, ... relics.</summary>
    public const ulong DiscountStat = 701000002;

    /// <summary>Adds half to mission rewards per level, for 20, 40, ... gems.</summary>
    public const ulong RewardStat = 701000003;

    public const ulong VipStat = 704000001;

    /// <summary>Slot A, 50 gems, two levels.</summary>
    public const ulong GemPet = 400010001;

    /// <summary>Slot D, 120.7 pet coins.</summary>
    public const ulong CoinPet = 400010002;

    /// <summary>The only common costume that is not a default one; 30 gems a level.</summary>
    public const ulong KevinCostume = 1300000001;

    /// <summary>Also sold in the shop under its own id.</summary>
    public const ulong RareCostume = 801000024;

    public const ulong DailyAllClear = 600010001;
    public const ulong DailyKills = 600010002;
    public const ulong DailyTimeslips = 600010003;
    public const ulong WeeklyAllClear = 600020001;
    public const ulong MonthlyWeeks = 600030002;
    public const ulong MonthlyCoins = 600030003;
    public const ulong MonthlyAttendance = 600030004;
    public const ulong MonthlyCommons = 600030005;
    public const ulong MonthlyRares = 600030006;
    public const ulong MonthlyWeapons = 600030007;
    public const ulong BossTutorial = 600040001;
    public const ulong FirstBoss = 600050001;
    public const ulong SecondBoss = 600050002;
    public const ulong TopHundred = 600090001;

    /// <summary>250 gems for one of nearly every kind of content.</summary>
    public const ulong Bundle = 1500000001;

    public const ulong OncePerMonth = 1500000002;

    /// <summary>Two VIP levels for 10 blue gems.</summary>
    public const ulong OncePerThirtyDays = 1500000003;

    public const ulong HiddenPackage = 1500000004;

    /// <summary>Ten a month, for a gem each.</summary>
    public const ulong TenPerMonth = 1500000005;

    public const string Passphrase = "correct horse";
    public const string Room = "chatrooms/ranking/contents";
    public const string Levels = "users-aws/levels";

    public static readonly string DesignFolder = Path.Combine(AppContext.BaseDirectory, "fixture");

    public static readonly DesignTables Design = DesignTables.Load(DesignFolder);

    /// <summary>Asserts that a request fails, and why.</summary>
    public static async Task Fails(CloudFailure failure, Task request) =>
        Assert.Equal(failure, (await Assert.ThrowsAsync<CloudException>(() => request)).Failure);
}
