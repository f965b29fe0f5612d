namespace Quorvel.Backend;

/// <summary>A row of the stats table.</summary>
internal sealed record StatDesign(
    ulong Id, StatCategoryType Category, int StatType, float StatValue, int LevelLimit, StatCostType CostType, double Cost)
{
    public Currency Currency => StatCosts.CurrencyOf(CostType);
}
