namespace Quorvel.Contract;

/// <summary>The item ids that code refers to, and the ranges of pets, costumes and currencies.</summary>
public static class ItemIds
{
    public const ulong Exp = 1;
    public const ulong Gem = 2;
    public const ulong Relic = 3;
    public const ulong VipLevel = 4;
    public const ulong Ship = 5;
    public const ulong BlueGem = 6;

    public const ulong WoodCoin = 1400000001;
    public const ulong BronzeCoin = 1400000002;
    public const ulong SilverCoin = 1400000003;
    public const ulong GoldCoin = 1400000004;
    public const ulong NormalForceMetal = 1400000005;
    public const ulong EnhancedForceMetal = 1400000006;
    public const ulong GreatForceMetal = 1400000007;
    public const ulong PetCoin = 1400000014;
    public const ulong RaidPetCoin = 1400000015;
    public const ulong StatRefund = 1400000016;

    private const ulong RangeSize = 100_000_000;

    /// <summary>The coin that opens a gift box, by rarity.</summary>
    public static readonly IReadOnlyList<ulong> CostumeCoins = [WoodCoin, BronzeCoin, SilverCoin, GoldCoin];

    /// <summary>The force metals from the weakest to the strongest.</summary>
    public static readonly IReadOnlyList<ulong> ForceMetals = [NormalForceMetal, EnhancedForceMetal, GreatForceMetal];

    /// <summary>Whether the id stands for a number on the account instead of something held in the inventory.</summary>
    public static bool IsSpecial(ulong id) => id is >= Exp and <= BlueGem;

    public static bool IsPet(ulong id) => id / RangeSize == 4;

    /// <summary>Whether the id lies in the costume range of any of the five characters.</summary>
    public static bool IsCostume(ulong id) => id / RangeSize is 8 or 11 or 12 or 13 or 20;
}
