using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>Something that is held in stacks in the inventory.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Item
{
    public const ulong WoodCoinId = ItemIds.WoodCoin;
    public const ulong BronzeCoinId = ItemIds.BronzeCoin;
    public const ulong SilverCoinId = ItemIds.SilverCoin;
    public const ulong GoldCoinId = ItemIds.GoldCoin;
    public const ulong NormalForceMetalId = ItemIds.NormalForceMetal;
    public const ulong EnhancedForceMetalId = ItemIds.EnhancedForceMetal;
    public const ulong GreateForceMetalId = ItemIds.GreatForceMetal;
    public const ulong PetCoinId = ItemIds.PetCoin;
    public const ulong RaidPetCoinId = ItemIds.RaidPetCoin;
    public const ulong RefundStatId = ItemIds.StatRefund;

    /// <summary>The coin that opens a gift box, by rarity.</summary>
    public static readonly IReadOnlyList<ulong> CostumeCoinIds = ItemIds.CostumeCoins;

    public Item(ulong id, ItemCategory category, ulong iconId, string name, string description, int quantityGroupPer)
    {
        // An empty stack size would have delivery open new stacks for ever.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(quantityGroupPer);
        ItemId = id;
        Category = category;
        IconId = iconId;
        Name = new LocaleString(name);
        Description = new LocaleString(description);
        QuantityGroupPer = quantityGroupPer;
    }

    /// <summary>The inventory's tabs.</summary>
    public enum ItemCategory
    {
        Normal,
        Event,
        Key,
    }

    [GamedataKey]
    public ulong ItemId { get; }

    public ulong IconId { get; }

    public LocaleString Name { get; }

    public LocaleString Description { get; }

    /// <summary>How many one stack holds.</summary>
    public int QuantityGroupPer { get; }

    public ItemCategory Category { get; }
}
