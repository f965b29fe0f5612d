namespace Quorvel.Backend;

/// <summary>The shop, and the VIP rewards that spending in it earns.</summary>
internal static class ShopFunctions
{
    private const string LimitReached = "-1";
    private const string TooFewGems = "-2";
    private const string TooFewBlueGems = "-3";
    private const string NotOffered = "-4";

    public static string BuyShopItem(Call call)
    {
        var (package, player) = (call.Body.Row("Id", call.Design.Packages), call.Player);
        var purchases = player.Purchases(package);
        if (!package.IsOffered)
            return NotOffered;
        if (!package.AllowsAnotherAfter(purchases))
            return LimitReached;
        if (!player.TryPay(package.PaidIn, package.Price))
            return package.PaidIn == ItemIds.Gem ? TooFewGems : TooFewBlueGems;

        // One point for each gem or blue gem spent.
        var points = (long)package.Price;
        player.AddVipPoints(points);
        player.CountPurchase(package, call.Now);
        foreach (var (itemId, quantity) in package.ContentIds.Zip(package.QuantityByIds))
        {
            // The game itself reports the mission count of a costume that is sold under its own id.
            if (itemId == package.Id && call.Design.Costumes.TryGetValue(itemId, out var costume))
                player.AddCostume(costume);
            else
                player.Give(itemId, quantity);
        }

        return Reply.Json(new { ShopPackageId = Reply.Id(package.Id), VIPPointAdd = points });
    }

    /// <summary>Pays by the account's own level, whatever item and quantity the call names.</summary>
    public static string OnVipDailyReward(Call call)
    {
        if (!call.Account.VipRewardsTaken.Add(VipRules.DailyRewardRow))
            return Reply.Refused;

        call.Player.Give(VipRules.DailyRewardItem(call.Account.VipLevel), call.Player.Vip.DailyReward);
        return Reply.Success;
    }

    public static string OnVipRankUpReward(Call call)
    {
        var level = call.Body.Whole("Level", VipRules.MaxLevel);
        if (level > call.Account.VipLevel || !call.Account.VipRewardsTaken.Add(level))
            return Reply.Refused;

        foreach (var (index, quantity) in call.Design.VipLevels[level].LevelUpReward.Index())
            call.Player.Give(VipRules.RankUpRewardItem(level, index), quantity);
        return Reply.Success;
    }
}
