/*
 * Purchases of stats, pets, costumes and shop packages are checked by the reply to each call and
 * by what the account and its table rows hold afterwards. Each test starts its own world in the
 * given form and seeds one guest with the currency its case needs. The calls of a test build on
 * one another, so their order is part of the case. Calls inside a collection or tuple are awaited
 * from left to right, which lets one assertion cover a purchase and its repeat.
 */
namespace Quorvel.Backend.Tests;

public class PurchaseTests
{
    [EveryForm]
    public async Task Stats_are_bought_once_then_levelled_to_their_limit_for_their_cost(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.Exp, account.Relic) = (1000, 9));
        (string Function, ulong Stat, string Reply)[] steps =
        [
            (LevelupUserStat, ExpStat, "-1"),
            (CreateUserStat, ExpStat, "1"),
            (CreateUserStat, ExpStat, "-1"),
            (LevelupUserStat, ExpStat, "1"),
            (LevelupUserStat, ExpStat, "1"),
            (LevelupUserStat, ExpStat, "-1"),
            (CreateUserStat, DiscountStat, "-1"),
            (CreateUserStat, VipStat, "-1"),
        ];

        // Order matters: a level-up is refused before the stat is bought, a second purchase is
        // refused after it, and the third level-up is refused at level 3.
        foreach (var (function, stat, reply) in steps)
            Assert.Equal(reply, await player.Call(function, stat));

        // One row proves that the two refused stats left nothing behind. The row's id is padded to
        // ten digits, unlike the plain number in a refund's reply.
        var row = Assert.Single(await player.Rows(TableNames.Stats));
        Assert.Equal(("0701000001", "3"), (row["Id"].S, row["StatLevel"].N));
        // The three paid steps cost 100, 120 and 144, each 1.2 times the last, and leave 636. A
        // further step at that rate would cost 172.8, so it is the limit and not the price that
        // stops the third level-up.
        Assert.Equal((1000 - 100 - 120 - 144, 0, 9), (player.Account.Exp, player.Account.TotalExp, player.Account.Relic));
    }

    [EveryForm]
    public async Task A_refund_uses_its_item_to_undo_the_currency_with_most_levels(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Items[ItemIds.StatRefund] = 1);
        async Task<string> Refund() => (await player.Send(RefundUserStats, "{}")).Body;
        // With no levels to undo the refund fails and must keep the item, because the successful
        // refund below needs the one seeded here.
        Assert.Contains("errorCode", await Refund());

        // Three levels of the gem stat outnumber two of the Exp stat, so gems are refunded. The
        // next attempt fails although ExpStat still has levels, since the item is gone.
        player.Edit(account => (account.StatLevels[ExpStat], account.StatLevels[RewardStat]) = (2, 3));
        Assert.Equal("""{"costTypeGroupName":"gem","refundedGoods":120,"refundedStats":{"701000003":3}}""", await Refund());
        Assert.Contains("errorCode", await Refund());

        Assert.Equal((120, 0), (player.Account.Gem, player.Account.Exp));
        Assert.Equal([ExpStat], player.Account.StatLevels.Keys);
    }

    [EveryForm]
    public async Task Pets_cost_whole_coins_or_discounted_unrounded_gems(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account =>
        {
            (account.Gem, account.VipLevel) = (100, 1);
            (account.StatLevels[DiscountStat], account.Items[ItemIds.PetCoin]) = (1, 240);
        });

        Assert.Equal("-1", await player.Call(LevelupUserPet, GemPet));
        Assert.Equal(["1", "-1"], [await player.Call(CreateUserPet, GemPet), await player.Call(CreateUserPet, GemPet)]);
        Assert.Equal(["1", "-1"], [await player.Call(LevelupUserPet, GemPet), await player.Call(LevelupUserPet, GemPet)]);
        // Both the purchase and the level-up cost 31.25, leaving 37.5; rounding either price to a
        // whole gem would change this balance.
        Assert.Equal(100 - 2 * 31.25, player.Account.Gem);

        // 120 coins are taken, but 120.7 must be held.
        Assert.Equal(["1", "-1"], [await player.Call(CreateUserPet, CoinPet), await player.Call(LevelupUserPet, CoinPet)]);
        // The purchase passes with 240 coins held and takes 120. The remaining 120 fall 0.7 short
        // for the level-up, so they stay untouched.
        Assert.Equal(120, player.Account.Items[ItemIds.PetCoin]);
        Assert.Equal(["2", "1"], (await player.Rows(TableNames.Pets)).Select(pet => pet["PetLevel"].N));
    }

    [EveryForm]
    public async Task Gift_boxes_give_costumes_whose_spare_copies_are_spent_before_gems(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.Items[ItemIds.WoodCoin], account.Gem) = (299, 59));
        Task<string> Open() => player.Call(OpenGiftBox, ("Rarity", 0));
        Task<string> LevelUp() => player.Call(LevelupUserCostume, KevinCostume);

        Assert.Equal(["-1", "-3"], [await LevelUp(), await player.Call(LevelupUserCostume, Characters.DefaultCostumeIds[0])]);
        // Two boxes at 100 coins each bring 299 down to 99, too little for a third. The first
        // gives the costume, the second a spare copy of it.
        Assert.Equal(["\"1300000001\"", "\"1300000001\"", "-1"], [await Open(), await Open(), await Open()]);
        Assert.Equal((99, 2), (player.Account.Items[ItemIds.WoodCoin], player.Account.Missions[MonthlyCommons].Count));

        // The spare copy pays for level 2, so the gems stay at 59. With no copy left, level 3
        // costs 30 gems.
        Assert.Equal("""{"Id":"1300000001","CostumeLevel":2,"ExtraQuantity":0}""", await LevelUp());
        Assert.Equal(59, player.Account.Gem);
        Assert.Equal("""{"Id":"1300000001","CostumeLevel":3,"ExtraQuantity":0}""", await LevelUp());
        // The tuple awaits the level-up before it reads the gems, so 29 shows that the refused
        // call took nothing.
        Assert.Equal(("-2", 29), (await LevelUp(), player.Account.Gem));
    }

    [EveryForm]
    public async Task The_shop_delivers_every_kind_of_content_and_earns_vip_points(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Gem = 250);
        // The thirty-day package is refused here but bought at the end, after the bundle has
        // raised the VIP level and left the 10 blue gems it spends.
        Assert.Equal(
            ["-3", "-4"], [await player.Call(BuyShopItem, OncePerThirtyDays), await player.Call(BuyShopItem, HiddenPackage)]);

        Assert.Equal("""{"ShopPackageId":"1500000001","VIPPointAdd":250}""", await player.Call(BuyShopItem, Bundle));
        Assert.Equal("-2", await player.Call(BuyShopItem, Bundle));

        var account = player.Account;
        Assert.Equal((0, 500, 500, 5, 10), (account.Gem, account.Exp, account.TotalExp, account.Relic, account.BlueGem));
        Assert.Equal((2, 250), (account.VipLevel, account.VipPoint));
        Assert.Equal(
            (120, 1, 1), (account.Items[ItemIds.WoodCoin], account.PetLevels[GemPet], account.Missions[MonthlyCommons].Count));
        // The refused purchases leave no row, so the bundle's is the single one.
        var row = Assert.Single(await player.Rows(TableNames.Packages));
        Assert.Equal(("1", world.Clock.GetUtcNow()), (row["PurchasedCount"].N, DateTimeOffset.Parse(row["CreatedTime"].S!)));

        await player.Call(BuyShopItem, OncePerThirtyDays);
        Assert.Equal((0, 4, 400), (player.Account.BlueGem, player.Account.VipLevel, player.Account.VipPoint));
    }

    [EveryForm]
    public async Task A_costume_sold_under_its_own_id_counts_once_with_the_games_report(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Gem = 10);

        await player.Call(BuyShopItem, RareCostume);
        await player.Call(AddMissionCount, ("Type", 6), ("MissionCount", 1));
        await player.Call(AddMissionCount, ("Type", null), ("MissionCount", 1));

        // Comparing the whole dictionary shows two things: the purchase and the report of type 6
        // together count 1, not 2, and the report without a type adds no entry.
        Assert.Equal(new Dictionary<ulong, MissionProgress> { [MonthlyRares] = new(1) }, player.Account.Missions);
    }
}
