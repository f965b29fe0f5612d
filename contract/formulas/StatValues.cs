namespace Quorvel.Contract;

/// <summary>What stat records contribute. Single precision throughout: both sides must reach the same price and reward.</summary>
public static class StatValues
{
    /// <summary>The number of the stat type that lowers gem prices of pets.</summary>
    public const int PetBuyCostReduceType = 14;

    /// <summary>The number of the stat type that raises mission rewards.</summary>
    public const int BaseMissionRewardType = 15;

    public static float OfBoughtLevels(float valuePerLevel, int level) => level * valuePerLevel;

    public static float OfPetAbility(float baseValue, float incrementRate, int petLevel) =>
        petLevel > 0 ? baseValue + incrementRate * (petLevel - 1) : 0;
}
