namespace Quorvel.Data;

/// <summary>The player's purchases of one shop package. Times are local.</summary>
/// <param name="createdTime">The last purchase.</param>
public readonly record struct UserShopPackageItem(
    ulong id, DateTime createdTime, DateTime deliveredTime, int deliveredCount, int purchasedCount);
