namespace Quorvel.Contract;

/// <summary>The price of buying a pet or its next level, which is the same at every level.</summary>
public static class PetCosts
{
    /// <summary>Only gem prices are discounted, and they keep their fraction.</summary>
    public static double Cost(PetCostType type, double baseCost, float petBuyCostReduce) =>
        PaymentItemOf(type) == ItemIds.Gem ? baseCost - baseCost * petBuyCostReduce : baseCost;

    /// <summary>The id of the coin that pays, or <see cref="ItemIds.Gem"/>.</summary>
    public static ulong PaymentItemOf(PetCostType type) => type switch
    {
        PetCostType.PetCoin => ItemIds.PetCoin,
        PetCostType.RaidPetCoin => ItemIds.RaidPetCoin,
        _ => ItemIds.Gem,
    };
}
