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

    /// <summary>The first day of the limit's period that a purchase on this day begins; every day is in one where none resets.</summary>
    public DateOnly PeriodFrom(DateOnly day) => PurchaseLimitResetType switch
    {
        ResetsWithTheMonth => new(day.Year, day.Month, 1),
        ResetsAfterPurchase => day,
        _ => DateOnly.MinValue,
    };

    /// <summary>The first day after the period that begins on this day.</summary>
    public DateOnly PeriodEnd(DateOnly from) => PurchaseLimitResetType switch
    {
        ResetsWithTheMonth => from.AddMonths(1),
        ResetsAfterPurchase => from.AddDays(DaysUntilReset),
        _ => DateOnly.MaxValue,
    };

    /// <summary>The most purchases that a period allows.</summary>
    public int Allowance => PurchaseLimit == NoLimit ? int.MaxValue : Math.Max(1, PurchaseLimit);
}
