/*
 * Checks the values that the game derives from its tables and the player's state, from prices and
 * weapon power to the kind of a hit. Most tests set levels on the shared `User.Instance` and then
 * read results through the equally shared `GameData.Instance`. xUnit builds a new instance of the
 * class for each case, so the small tables are started before a test and disposed after it, and no
 * test may rely on levels set by another. Expected values are often written as sums and products,
 * which shows the order in which bonuses apply.
 */
using static Quorvel.Game.Tests.Data.SmallTables;

namespace Quorvel.Game.Tests.Data;

public sealed class FormulaTests : IDisposable
{
    private readonly TestGame game = Start();

    private static GameData Data => GameData.Instance;

    private static User Player => User.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StatCostType.Exp, 100, new double[] { 100, 120, 144, 173 })]
    [InlineData(StatCostType.Gem, 10, new double[] { 10, 20, 30 })]
    [InlineData(StatCostType.Relic, 10, new double[] { 10, 23, 43, 70 })]
    [InlineData(StatCostType.ExpPowTwo, 1, new double[] { 2, 8, 22, 48, 88 })]
    [InlineData(StatCostType.ExpPowFour, 1, new double[] { 2, 32, 202 })]
    [InlineData(StatCostType.RelicMultiple, 7, new double[] { 7, 14, 21 })]
    [InlineData(StatCostType.GemFixed, 5, new double[] { 5, 5 })]
    public void Stat_prices_follow_their_curve_and_round_halves_to_even(StatCostType type, double baseCost, double[] prices)
    {
        // The position in the array is the level already held, counted from 0. In the Exp row the
        // price grows by a fifth per level, so level 3 costs 100 × 1.2³ = 172.8, rounded to 173.
        Assert.Equal(prices, prices.Select((_, level) => StatCosts.Cost(type, baseCost, level)));
        // The total for level n is the sum of the prices at levels 0 to n - 1, already rounded:
        // the Gem row gives 10 + 20 + 30 = 60 for level 3.
        Assert.Equal(prices.Sum(), StatCosts.TotalSpent(type, baseCost, prices.Length));
    }

    [Fact]
    public void A_stat_can_be_bought_with_exactly_its_price_of_its_own_currency()
    {
        // Exp and relics are plentiful here, so a refusal can come from the gems alone. 19.5 is
        // just short of the price of 20, and exactly 20 is enough.
        Player.SetStatLevel(Attack, 1);
        (Player.Exp, Player.Relic, Player.Gem) = (1000, 1000, 19.5);
        Assert.False(Data.Stats[Attack].CanBuy);

        Player.Gem = 20;
        Assert.True(Data.Stats[Attack].CanBuy);
    }

    [Fact]
    public void A_weapon_takes_its_bonuses_in_order()
    {
        var rifle = (CommonWeapon)Data.Weapons[Rifle];
        Assert.Equal(10 / 1.1, rifle.AttackPower, 1e-9);
        Assert.Equal(1000, rifle.LevelUpCost);
        Assert.Equal(1, ((CommonWeapon)Data.Weapons[Cannon]).AttackSpeed);

        Player.SetWeaponLevel(Rifle, 2);
        Player.SetStatLevel(Awakening, 1);
        Player.SetStatLevel(Attack, 1);
        Player.SetStatLevel(Discount, 1);
        Player.Level = 5;

        // The flat parts are added first, 10 + 10 + 5 = 25, and then multiplied by 1.1 and 1.5,
        // which gives 41.25. Multiplying before the last addition would give a smaller number.
        Assert.Equal((10 + 10 + 5) * 1.1 * 1.5, rifle.AttackPower, 1e-9);
        // Unlike a stat price, the cost of a weapon level keeps its fraction.
        Assert.Equal(1687.5, rifle.LevelUpCost);
    }

    [Fact]
    public void Weapons_follow_each_other_by_id_and_an_unknown_one_gives_way_to_the_default()
    {
        Assert.Same(Data.Weapons[Rifle], Data.GetLastWeapon<CommonWeapon>(Data.Weapons[Cannon]));
        // The rifle has the lowest id, so nothing precedes it and the answer is null.
        Assert.Null(Data.GetLastWeapon(Data.Weapons[Rifle]));

        Player.EquippedMainGameWeaponId = 42;
        Assert.Same(Data.Weapons[Rifle], Data.GetMainGameEquippedWeapon());
        // The stored id must have changed as well as the returned weapon, so that later reads
        // agree with what was handed out.
        Assert.Equal(Rifle, Player.EquippedMainGameWeaponId);
    }

    [Fact]
    public void A_quest_grows_with_its_level_and_both_time_reductions_multiply()
    {
        Player.SetQuestLevel(Errand, 2);
        Player.SetStatLevel(QuestTime, 1);
        Player.SetStatLevel(Discount, 1);
        // This reduction lives in the game model, apart from the one bought as a stat, so the
        // quest has two separate factors to combine.
        MainGameModel.ReduceQuestTime = 0.5f;

        var quest = Data.Quests[Errand];
        Assert.Equal((4f, 675d), (quest.CompleteTime, quest.LevelupCost));
        Assert.Equal(121, quest.Reward, 1e-9);
    }

    [Fact]
    public void A_pet_grows_by_level_feeds_its_stat_and_is_discounted_only_in_gems()
    {
        Assert.Equal(0, Data.GetStatValue(User.StatType.GrenadePower));
        // Level 3 is two steps above level 1, and a step multiplies by 1.1. That is where 1.21
        // comes from in the checks of health and attack speed below.
        Player.SetPetLevel(Fox, 3);
        Player.VipLevel = 2;
        Player.SetStatLevel(PetDiscount, 1);

        var fox = Data.Pets[Fox];
        Assert.Equal(121 * 1.5, fox.MaxHp, 1e-9);
        Assert.Equal(1.21f, fox.AttackSpeed, 1e-6f);
        Assert.Equal(1, Data.GetStatValue(User.StatType.GrenadePower));
        Assert.Equal((75, 100), (fox.Cost, Data.Pets[Turtle].Cost));

        // 100 coins are exactly the turtle's price. The fox costs less but is paid in gems, which
        // the coins cannot replace.
        Player.AddQuantityOfItem(ItemIds.PetCoin, 100);
        Assert.Equal((false, true), (fox.CanLevelup, Data.Pets[Turtle].CanLevelup));
    }

    [Fact]
    public void A_worn_costume_adds_its_level_value_to_that_of_its_rarity()
    {
        Assert.Equal(1.5f, Player.CriticalDamagePercent);
        Assert.Equal(Jacket, Player.EquippedCostumeId);

        // Setting the level does not put the coat on, so its id also has to be stored for the
        // current body.
        Player.SetCostumeLevel(RareCoat, 3);
        Player.EquippedCostumeIds[Player.BodyId] = RareCoat;

        // At level 3 the level value is 5 × 1.1² = 6.05. With the 1.5 from before and the 0.25
        // beside it the sum is 7.8.
        Assert.Equal(1.5f + 0.25f + 5 * 1.21f, Player.CriticalDamagePercent, 1e-5f);
        Assert.Equal(0, Data.Costumes[RareCoat].Stats[7]);
    }

    [Fact]
    public void Collection_bonuses_follow_every_costume_won_or_levelled_and_never_double()
    {
        Player.AddUserCostume(RareCoat);
        Player.AddUserCostume(LegendArmour);
        // A second copy of a costume already held is counted in `extraQuantity` and must not raise
        // the bonus again.
        Player.AddUserCostume(LegendArmour);
        Assert.Equal(0.015f, Player.CriticalRate, 1e-6f);

        Player.SetCostumeLevel(LegendArmour, 4);
        Assert.Equal(1, Player.GetUserCostume(LegendArmour)!.extraQuantity);
        Assert.True(Player.GetUserCostume(RareCoat)!.UpdateFromLambdaJson($"{{ Id: '{RareCoat}', CostumeLevel: 2 }}"));
        // Level 4 of the armour and level 2 of the coat make 6, so the total follows both ways of
        // changing a level: the setter and the JSON update.
        Assert.Equal(6, Player.TotalCostumeLevel);

        // A full recount after the step-by-step updates must rebuild the bonuses. If it added to
        // them, the 2% and 6% below would come out larger.
        Player.CalculateUserCostumeCount();
        var rifle = (CommonWeapon)Data.Weapons[Rifle];
        Assert.Equal(2 * 1.02f, rifle.AttackSpeed, 1e-6f);
        Assert.Equal(2 * 1.06f, rifle.KnockbackPower, 1e-6f);
    }

    [Fact]
    public void A_costume_that_the_design_data_lacks_is_kept_and_counts_for_no_mission()
    {
        const ulong Unknown = 1300000099;
        // `ToList` takes the counts now. A lazy query would run after the costume is added and
        // compare the later counts with themselves.
        var counts = Data.Missions.Keys.Select(id => Player.GetUserMission(id).count).ToList();

        Player.AddUserCostume(Unknown);

        Assert.Equal(1, Player.GetUserCostume(Unknown)?.level);
        Assert.Equal(counts, Data.Missions.Keys.Select(id => Player.GetUserMission(id).count));
    }

    [Fact]
    public void Health_adds_the_level_before_the_percentage()
    {
        Player.Level = 2;
        Player.SetStatLevel(Health, 1);

        Assert.Equal(1800, Player.MaxHealth);
    }

    [Theory]
    [InlineData(8f, SpecialshotInfo.SpecialshotType.Headshot)]
    [InlineData(5f, SpecialshotInfo.SpecialshotType.NotSpecial)]
    [InlineData(4f, SpecialshotInfo.SpecialshotType.Nutshot)]
    [InlineData(2f, SpecialshotInfo.SpecialshotType.Nutshot)]
    [InlineData(10.1f, SpecialshotInfo.SpecialshotType.NotSpecial)]
    public void A_hit_is_special_by_its_height_on_the_target(float height, SpecialshotInfo.SpecialshotType expected)
    {
        // The target stands from y = 2 to y = 12, so a height of 8 is 80% of its size. The raised
        // foot exposes a calculation that measures from the ground, and 10.1 lies just above the
        // top.
        var target = Bounds.Between(new Vector3(0, 2, 0), new Vector3(1, 12, 1));
        var hit = new Vector3(0, 2 + height, 0);

        Assert.Equal(expected, SpecialshotInfo.SpecialshotHitCast(hit, target, SpecialshotInfo.Default));
    }

    /// <summary>
    /// Colour and size vary independently: types 5 and 10 share colour 0 at sizes 2 and 3, while 9
    /// and 17 share colour 3 at sizes 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2)]
    [InlineData(9, 3, 2)]
    [InlineData(10, 0, 3)]
    [InlineData(17, 3, 4)]
    [InlineData(19, 5, 3)]
    public void A_weapon_type_gives_the_colour_and_size_of_its_shot(int type, int color, float scale) =>
        Assert.Equal((color, scale), GameData.GetWilliamEffectAttribute((CommonWeapon.WeaponType)type));
}
