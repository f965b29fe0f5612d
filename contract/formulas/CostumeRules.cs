namespace Quorvel.Contract;

/// <summary>What costumes cost and what winning one counts towards. Rarities are numbered from Common 0 to Legend 3.</summary>
public static class CostumeRules
{
    /// <summary>How many of its <see cref="ItemIds.CostumeCoins"/> a gift box costs, by rarity.</summary>
    public static readonly IReadOnlyList<int> GiftBoxCoins = [100, 50, 30, 10];

    /// <summary>The price of a level: a spare copy is spent before gems.</summary>
    public static (int Copies, int Gems) LevelUpCost(int gemPrice, int spareCopies) => spareCopies > 0 ? (1, 0) : (0, gemPrice);

    /// <summary>The missions that obtaining a costume of this rarity advances, if any.</summary>
    public static MissionType? CollectionMissionOf(int rarity) => rarity switch
    {
        0 => MissionType.CommonCostumeCollection,
        1 => MissionType.RareCostumeCollection,
        _ => null,
    };
}
