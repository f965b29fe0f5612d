namespace Quorvel.Data;

// Shop purchases, and the VIP level that they raise.
public sealed partial class User
{
    private readonly Dictionary<ulong, UserShopPackageItem> _userShopPackageItem = [];

    /// <summary>Tells the next scene that a package's daily contents have been delivered.</summary>
    public bool UserShopPackageDeliverUpdated { get; set; }

    /// <summary>Setting it also sets <see cref="VipPoint"/> to the points that reach the level.</summary>
    public int VipLevel
    {
        get => _iVipLevel;
        set
        {
            _iVipLevel = VipRules.Clamp(value);
            VipPoint = VipRules.PointsOf(_iVipLevel, VipLevelUpPoints);
        }
    }

    public long VipPoint { get; set => Change(ref field, value); }

    /// <summary>Whether today's VIP reward was collected.</summary>
    public bool IsVipDailyReward { get; set => Change(ref field, value); }

    /// <summary>Whether the rank-up reward was collected, by VIP level.</summary>
    public bool[] IsVipRateUpRewards { get; set => Change(ref field, value); } = new bool[VipRules.MaxLevel + 1];

    private static long[] VipLevelUpPoints =>
        [.. GameData.Instance.VipLevels.Values.OrderBy(vip => vip.Level).Select(vip => vip.LevelUpPoint)];

    /// <summary>Adds VIP points and raises the level past every threshold they reach.</summary>
    public void VipPointUp(long points)
    {
        _iVipLevel = VipRules.LevelFor(_iVipLevel, VipPoint + points, VipLevelUpPoints);
        VipPoint += points;
    }

    public bool IsShopPackagePurchasable(ulong id)
    {
        if (!_userShopPackageItem.TryGetValue(id, out var bought))
            return true;
        var limit = GameData.Instance.ShopPackages[id].PurchaseLimit;
        return limit == ShopPackageItem.NoPurchaseLimit || bought.purchasedCount < limit;
    }

    public UserShopPackageItem GetUserShopPackageItem(ulong id) => _userShopPackageItem.GetValueOrDefault(id);

    public int GetUserShopPackagePurchasedCount(ulong id) => GetUserShopPackageItem(id).purchasedCount;

    public void SetUserShopPackageItemPurchased(ulong id) =>
        _userShopPackageItem[id] = new UserShopPackageItem(id, Clock.Now, Clock.Now, 0, GetUserShopPackagePurchasedCount(id) + 1);

    public void SetUserShopPackageItemDelivered(ulong id)
    {
        if (_userShopPackageItem.TryGetValue(id, out var bought))
            _userShopPackageItem[id] = bought with { deliveredTime = Clock.Now };
    }

    public void DeleteUserShopPackage(ulong id) => _userShopPackageItem.Remove(id);
}
