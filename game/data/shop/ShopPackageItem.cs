/*
 * Describes a shop offer and answers whether it is shown, whether another purchase fits and
 * whether an earlier purchase has lapsed. The constructor joins the three content arrays into
 * ContentItems, and the init properties supply the rest. ContentIds, DateDurationByIds and
 * QuantityByIds split ContentItems up again on each read, in the same order. The offer holds no
 * purchase state, so callers pass in counts and dates.
 */
using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>An offer of the shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopPackageItem
{
    public const int NoPurchaseLimit = -1;

    /// <summary>
    /// Counted between calendar dates with the time of day dropped: a purchase on 1 March at 23:00
    /// is due for reset from midnight on 31 March.
    /// </summary>
    private const int DaysUntilReset = 30;

    /// <summary>Takes the contents as three parallel arrays.</summary>
    [JsonConstructor]
    public ShopPackageItem(
        ulong id, string nameId, string discriptionId, ulong[] contentIds, int[] dateDurationByIds, int[] quantityByIds)
    {
        Id = id;
        Name = new LocaleString(nameId);
        Discription = new LocaleString(discriptionId);
        // The contents are matched by position and each carries the id of this package. Both other
        // arrays need at least as many entries as contentIds, or the index throws.
        ContentItems = [.. contentIds.Select((itemId, i) =>
            new ShopPackageContentItem(id, dateDurationByIds[i], new ItemPackage(itemId, quantityByIds[i])))];
    }

    public enum VisibleCode
    {
        NotVisible,
        AndroidOnly,
        IOSOnly,
        All,
    }

    public enum ShopPriceType
    {
        Cash,
        Gem,
        BlueGem,
    }

    public enum ShopPurchaseLimitResetType
    {
        NoReset,
        /// <summary>
        /// Depends on today's date alone: true on the 1st and false on the 2nd, whatever the
        /// purchase date.
        /// </summary>
        FirstDayOfMonth,
        MonthForPurchased,
    }

    [JsonProperty, GamedataKey]
    public ulong Id { get; }

    [JsonProperty]
    public ulong IconId { get; init; }

    public LocaleString Name { get; }

    public LocaleString Discription { get; }

    /// <summary>The index of the shop tab that lists it.</summary>
    [JsonProperty]
    public int ShopCategory { get; init; }

    [JsonProperty("IsVisible")]
    public VisibleCode Visible { get; init; }

    [JsonProperty]
    public ShopPriceType PriceType { get; init; }

    [JsonProperty]
    public double Price { get; init; }

    /// <summary>
    /// With 3, counts 0 to 2 leave room and 3 does not; with 0 nothing fits; -1 lifts the limit.
    /// </summary>
    [JsonProperty]
    public int PurchaseLimit { get; init; }

    [JsonProperty]
    public ShopPurchaseLimitResetType PurchaseLimitResetType { get; init; }

    [JsonProperty]
    public bool InSale { get; init; }

    public ShopPackageContentItem[] ContentItems { get; }

    public IEnumerable<ulong> ContentIds => ContentItems.Select(content => content.itemPackage.itemId);

    public IEnumerable<int> DateDurationByIds => ContentItems.Select(content => content.dateDuration);

    public IEnumerable<int> QuantityByIds => ContentItems.Select(content => content.itemPackage.quantity);

    /// <summary>
    /// IOSOnly counts as hidden here, just like NotVisible. InSale plays no part in the result.
    /// </summary>
    public bool IsVisible => Visible is VisibleCode.AndroidOnly or VisibleCode.All;

    /// <summary>Whether so many purchases, or deliveries, leave room for another.</summary>
    public bool IsWithinLimit(int count) => PurchaseLimit == NoPurchaseLimit || count < PurchaseLimit;

    /// <summary>Whether today is a day on which an earlier purchase is forgotten.</summary>
    public bool IsResetDue(DateTime purchasedAt, DateTime today) => PurchaseLimitResetType switch
    {
        ShopPurchaseLimitResetType.FirstDayOfMonth => today.Day == 1,
        ShopPurchaseLimitResetType.MonthForPurchased => (today.Date - purchasedAt.Date).Days >= DaysUntilReset,
        _ => false,
    };
}
