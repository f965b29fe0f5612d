namespace Quorvel.Backend;

/// <summary>Buying, levelling and refunding growth stats.</summary>
internal static class StatFunctions
{
    private enum RefundError
    {
        NoRefundItem = -1,
        NothingBought = -2,
    }

    public static string CreateUserStat(Call call) => BuyLevel(call, isFirst: true);

    public static string LevelupUserStat(Call call) => BuyLevel(call, isFirst: false);

    /// <summary>Uses up a refund item to undo every stat of the currency in which most levels were bought.</summary>
    public static string RefundUserStats(Call call)
    {
        var levels = call.Account.StatLevels;
        var group = call.Design.Stats.Values
            .Where(stat => levels.GetValueOrDefault(stat.Id) > 0)
            .GroupBy(stat => stat.Currency)
            .MaxBy(stats => stats.Sum(stat => levels[stat.Id]));
        if (group is null)
            return Reply.Json(new { errorCode = RefundError.NothingBought });
        if (!call.Player.TryPay(ItemIds.StatRefund, 1))
            return Reply.Json(new { errorCode = RefundError.NoRefundItem });

        var refundedStats = group.ToDictionary(stat => stat.Id, stat => levels[stat.Id]);
        var refundedGoods = group.Sum(stat => StatCosts.TotalSpent(stat.CostType, stat.Cost, levels[stat.Id]));
        call.Player.Give((ulong)group.Key, refundedGoods);
        foreach (var stat in group)
            levels.Remove(stat.Id);

        return Reply.Json(new { costTypeGroupName = group.Key.ToString().ToLowerInvariant(), refundedGoods, refundedStats });
    }

    private static string BuyLevel(Call call, bool isFirst)
    {
        var stat = call.Body.Row("Id", call.Design.Stats);
        var level = call.Account.StatLevels.GetValueOrDefault(stat.Id);
        var isOffered = stat is { Category: StatCategoryType.MainGame, Currency: not Currency.None }
            && (isFirst ? level == 0 : level > 0 && level < stat.LevelLimit);
        if (!isOffered || !call.Player.TryPay((ulong)stat.Currency, StatCosts.Cost(stat.CostType, stat.Cost, level)))
            return Reply.Refused;

        call.Account.StatLevels[stat.Id] = level + 1;
        return Reply.Success;
    }
}
