/*
 * Builds JSON rows for design tables from named ids and a few row helpers, and starts a TestGame
 * that reads them as resource overrides. Start wraps the rows of each table into one array and
 * then lays the caller's own tables over them. The ids are constants, so a test can name the same
 * rows that the tables define. The rows use unquoted names and single quotes, which Json.NET
 * accepts.
 */
namespace Quorvel.Game.Tests.Data;

/// <summary>Design tables with round numbers, so that tests of the formulas do not move when the real ones are tuned.</summary>
internal static class SmallTables
{
    public const ulong Attack = 701000001, Discount = 701000002, Awakening = 701000003, Health = 701000004;
    public const ulong QuestTime = 701000005, PetDiscount = 701000006, MissionBonus = 701000007;
    public const ulong Rifle = 300000001, Cannon = 300000002, Errand = 500000001;
    /// <summary>
    /// Fox has the id that the real tables must give as the last tutorial reward. Here the
    /// FirstBoss mission and the second attendance row hand it out.
    /// </summary>
    public const ulong Fox = 400010006, Turtle = 400010007;
    public const ulong Jacket = 801000023, RareCoat = 801000024, LegendArmour = 2000000001;
    /// <summary>
    /// The fifth digit goes with the period in the mission rows: 1 daily, 2 weekly, 3 monthly. The
    /// target of each sweep is the number of other missions in its period, here 2, 1 and 1, so
    /// adding a mission means raising it.
    /// </summary>
    public const ulong DailySweep = 600010001, DailyKills = 600010002, DailyQuests = 600010003;
    public const ulong WeeklySweep = 600020001, WeeklyDays = 600020002, MonthlySweep = 600030001, MonthlyWeeks = 600030002;
    public const ulong FirstBoss = 600040001, ThirdChapterKills = 600050003, TopTen = 600090001;
    public const ulong ThreeTimesOnly = 1500000001, Unlimited = 1500000002, ThirtyDays = 1500000003, ThisMonth = 1500000004;

    /// <summary>
    /// Maps a table's name to its rows, one JSON object per string. Some rows are uneven, which
    /// matters when changing them: Cannon, with the higher id, stands before Rifle; Fox's first
    /// ability is id 0, next to a real one; RareCoat lists two stats but one increment; one rarity
    /// is given by name and the other by number. VIP numbers follow the level, so level 3 has 100 +
    /// 200 * 3 = 700 points and a buff of 0.75.
    /// </summary>
    private static readonly Dictionary<string, string[]> Tables = new()
    {
        ["Stats"] =
        [
            Stat(Attack, "AttackPower", 0.5), Stat(Discount, "BuyCostReduce", 0.25), Stat(Awakening, "AwakenedWeaponPower", 1),
            Stat(Health, "HealthPercent", 0.5), Stat(QuestTime, "QuestTimeReduce", 0.2),
            Stat(PetDiscount, "PetBuyCostReduce", 0.25), Stat(MissionBonus, "BaseMissionReward", 0.5),
            Stat(702000002, "CriticalDamage", 0, "Costume"),
            Stat(703000002, "AttackSpeed", 0, "Collection"), Stat(703000004, "CriticalRate", 0, "Collection"),
            Stat(703000005, "KnockbackPower", 0, "Collection"), Stat(704000001, "PetHealth", 0, "Vip"),
            Stat(705000001, "GrenadePower", 0, "Pet"), Stat(706000001, "AttackPowerConstant", 0, "Level"),
            Stat(706000002, "HealthConstant", 0, "Level"),
        ],
        ["StatsOrderInGrowthPanel"] =
            [$"{Attack}, {Discount}, {Awakening}, {Health}, {QuestTime}, {PetDiscount}, {MissionBonus}"],
        ["Weapons"] =
        [
            $"{{ Id: {Cannon}, NameId: 1, AttackPower: 50, Cost: 5000 }}",
            $"{{ Id: {Rifle}, NameId: 1, AttackPower: 10, AttackSpeed: 2, Cost: 1000, KnockbackPower: 2 }}",
        ],
        ["Quests"] = [$"{{ Id: {Errand}, NameId: 1, CompleteTime: 10, BaseReward: 100, Cost: 400 }}"],
        ["Pets"] =
        [
            $"{{ Id: {Fox}, NameId: 1, HP: 100, AttackPower: 10, AttackSpeed: 1, Cost: 100, MaxLevel: 3, "
                + "Ability: [0, 705000001], AbilityValue: [9, 0.5], IncrementRate: [9, 0.25] }",
            $"{{ Id: {Turtle}, NameId: 1, Cost: 100, CostType: 'PetCoin', MaxLevel: 3 }}",
        ],
        ["Costumes"] =
        [
            $"{{ Id: {Jacket}, nameId: 1, Rarity: 0, Price: 10, Increment: 1.1 }}",
            $"{{ Id: {RareCoat}, nameId: 1, Rarity: 1, Price: 10, Increment: 1.1, statId: [702000002, 7], statIncrement: [5] }}",
            $"{{ Id: {LegendArmour}, nameId: 1, Rarity: 3, Price: 10, Increment: 1.1 }}",
        ],
        ["CostumeRarities"] =
        [
            "{ rarityId: 'Common', statIds: [], statValues: [] }", "{ rarityId: 1, statIds: [702000002], statValues: [0.25] }",
        ],
        ["Missions"] =
        [
            Mission(DailySweep, "AllClear", 2, "Gem", 70, "Daily"),
            Mission(DailyKills, "MonsterKill", 5, "Relic", 0, "Daily"),
            Mission(DailyQuests, "QuestUpgrade", 2, "BossKey", 0, "Daily"),
            Mission(WeeklySweep, "AllClear", 1, "Relic", 0, "Weekly"),
            Mission(WeeklyDays, "DailyMission", 1, "Gem", 0, "Weekly"),
            Mission(MonthlySweep, "AllClear", 1, "Relic", 0, "Monthly"),
            Mission(MonthlyWeeks, "WeeklyMission", 2, "GraetFoceMetal", 12, "Monthly"),
            Mission(FirstBoss, "TutorialClear", 5, "Pet", Fox),
            Mission(ThirdChapterKills, "MonsterKill", 200, "BossKey", 0),
            Mission(TopTen, "Top10", 1, "Gem", 30),
        ],
        ["Items"] =
            [.. ItemIds.ForceMetals.Append(ItemIds.PetCoin).Select(id => $"{{ Id: {id}, Name: 1, QuantityGroupPer: 100 }}")],
        ["ForceMetals"] = [$"{{ ItemId: {ItemIds.NormalForceMetal}, ConsumeAttackCount: 10, Consumptions: [2, 2, 2, 2, 2] }}"],
        ["VipLevels"] =
            [.. Enumerable.Range(0, 21).Select(i => $"{{ Level: {i}, LevelUpPoint: {100 + 200 * i}, PetBuff: {i * 0.25} }}")],
        ["ShopPackages"] =
        [
            Package(ThreeTimesOnly, 3), Package(Unlimited, -1),
            Package(ThirtyDays, 1, "MonthForPurchased"), Package(ThisMonth, 1, "FirstDayOfMonth"),
        ],
        ["AdsRewards"] = ["{ rewardId: 2, rewardLimit: 2 }", "{ rewardId: 3, rewardLimit: 20 }"],
        ["AttendanceRewards"] =
        [
            "{ attendanceCount: 1, itemId: 2, quantity: 100 }", $"{{ attendanceCount: 2, itemId: {Fox}, quantity: 1 }}",
        ],
    };

    /// <summary>A game on the small tables, any of which may be changed, with the starter in chapter 1.</summary>
    public static TestGame Start(params (string Table, string Json)[] changes)
    {
        var texts = Tables.ToDictionary(table => "jsondata/" + table.Key, table => $"[{string.Join(",\n", table.Value)}]");
        // A change replaces the whole table, or adds one under a new name. Its text is used as
        // given, without the wrapping above, so it brings its own brackets.
        foreach (var (table, json) in changes)
            texts["jsondata/" + table] = json;
        // The game is built with the overrides before User.Instance is touched. The caller owns it
        // and has to dispose it.
        var game = new TestGame(new EngineOptions { ResourceOverrides = texts });
        ToastCanvas.Open();
        User.Instance.BodyId = Characters.Starter;
        User.Instance.Chapter = Chapters.First;
        return game;
    }

    private static string Stat(ulong id, string type, double value, string category = "MainGame") =>
        $"{{ Id: {id}, NameId: 1, StatType: '{type}', StatValue: {value}, Category: '{category}', CostType: 'Gem', Cost: 10 }}";

    /// <summary>
    /// The amount is a quantity for gems but an id for a pet: FirstBoss passes Fox.
    /// </summary>
    private static string Mission(ulong id, string type, int target, string reward, ulong amount, string period = "infinity") =>
        $"{{ Id: {id}, Name: 1, Explain: 1, Type: '{type}', CompleteCount: {target}, "
        + $"RewardType: '{reward}', RewardAmount: {amount}, LifeCycle: '{period}' }}";

    /// <summary>
    /// The three arrays go together by index: item 2 comes with 30 days and a quantity of 10, item
    /// 3 with 0 days and 500. Unlimited passes -1 as its limit.
    /// </summary>
    private static string Package(ulong id, int limit, string reset = "NoReset") =>
        $"{{ Id: {id}, PurchaseLimit: {limit}, PurchaseLimitResetType: '{reset}', "
        + "ContentIds: [2, 3], DateDurationByIds: [30, 0], QuantityByIds: [10, 500] }";
}
