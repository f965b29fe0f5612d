namespace Quorvel.Backend;

/// <summary>A row of the shop's table.</summary>
internal sealed record PackageDesign(
    ulong Id,
    int IsVisible,
    int PriceType,
    double Price,
    int PurchaseLimit,
    int PurchaseLimitResetType,
    ulong[] ContentIds,
    int[] QuantityByIds)
{
    private const int NoLimit = -1;
    private const int PricedInGems = 1;
    private const int PricedInBlueGems = 2;
    private const int ResetsWithTheMonth = 1;
    private const int ResetsAfterPurchase = 2;
    private const int DaysUntilReset = 30;

    /// <summary>The lowest bit of the visibility is this platform's. Nothing is sold for money.</summary>
    public bool IsOffered => (IsVisible & 1) == 1 && PriceType is PricedInGems or PricedInBlueGems;

    public ulong PaidIn => PriceType == PricedInBlueGems ? ItemIds.BlueGem : ItemIds.Gem;

    public bool AllowsAnotherAfter(int purchases) => purchases == 0 || PurchaseLimit == NoLimit || purchases < PurchaseLimit;

    public bool HasLimitReset(DateTime lastPurchase, DateTime today) => PurchaseLimitResetType switch
    {
        ResetsWithTheMonth => !GameCalendar.IsSameMonth(lastPurchase, today),
        ResetsAfterPurchase => (today - lastPurchase).Days >= DaysUntilReset,
        _ => false,
    };
}
