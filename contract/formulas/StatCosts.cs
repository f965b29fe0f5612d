namespace Quorvel.Contract;

/// <summary>The prices of stat levels.</summary>
public static class StatCosts
{
    /// <summary>The price of the level after <paramref name="level"/>: a whole number, halves going to the even one.</summary>
    public static double Cost(StatCostType type, double baseCost, int level)
    {
        double next = level + 1.0;
        return Math.Round(type switch
        {
            StatCostType.Exp => baseCost * Math.Pow(1.2, level),
            StatCostType.Gem => baseCost + baseCost * level,
            StatCostType.Relic => baseCost + baseCost * ((level / 3.0 + 1) * level),
            StatCostType.ExpPowTwo => baseCost * Math.Pow(next, 2) * (next * 0.5 + 1),
            StatCostType.ExpPowFour => baseCost * Math.Pow(next, 4) * (next * 0.5 + 1),
            StatCostType.RelicMultiple => baseCost * next,
            StatCostType.GemFixed => baseCost,
            _ => 0,
        });
    }

    /// <summary>What reaching <paramref name="level"/> has cost in all, which is what a refund gives back.</summary>
    public static double TotalSpent(StatCostType type, double baseCost, int level) =>
        Enumerable.Range(0, level).Sum(bought => Cost(type, baseCost, bought));

    public static Currency CurrencyOf(StatCostType type) => type switch
    {
        StatCostType.Exp or StatCostType.ExpPowTwo or StatCostType.ExpPowFour => Currency.Exp,
        StatCostType.Gem or StatCostType.GemFixed => Currency.Gem,
        StatCostType.Relic or StatCostType.RelicMultiple => Currency.Relic,
        _ => Currency.None,
    };
}
