using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>A quantity of an item, a currency, a pet or a costume: the unit in which everything is given.</summary>
public readonly record struct ItemPackage(ulong itemId, int quantity)
{
    /// <summary>Apart from <see cref="NormalItem"/>, the numbers are the item ids.</summary>
    public enum SpecialItemType
    {
        NormalItem,
        Exp,
        Gem,
        Relic,
        VipLevel,
        Ship,
        BlueGem,
    }

    [JsonIgnore]
    public SpecialItemType ItemType => ItemIds.IsSpecial(itemId) ? (SpecialItemType)itemId : SpecialItemType.NormalItem;
}
