namespace Quorvel.Data;

// The purchases of shop packages, and the contents that some of them deliver day by day.
public sealed partial class User
{
    private readonly Dictionary<ulong, UserShopPackageItem> _userShopPackageItem = [];

    /// <summary>Tells the next scene that a package's daily contents have been delivered.</summary>
    public bool UserShopPackageDeliverUpdated { get; set; }

    public bool IsShopPackagePurchasable(ulong id) =>
        !_userShopPackageItem.TryGetValue(id, out var bought)
        || GameData.Instance.ShopPackages[id].IsWithinLimit(bought.purchasedCount);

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

    /// <summary>Forgets the purchases whose period is over, and delivers today's contents of the others.</summary>
    public void UpdateShopPackageDeliveries()
    {
        foreach (var (id, bought) in _userShopPackageItem.ToArray())
        {
            if (GameData.Instance.GetShopPackage(id)?.IsResetDue(bought.createdTime, Clock.Today) == true)
                DeleteUserShopPackage(id);
            else
                DeliverShopPackage(id);
        }
    }

    /// <summary>Delivers the daily contents of a bought package, at most once a day.</summary>
    public void DeliverShopPackage(ulong id)
    {
        if (!_userShopPackageItem.TryGetValue(id, out var bought) || bought.deliveredTime.Date >= Clock.Today
            || GameData.Instance.GetShopPackage(id) is not { } package || !package.IsWithinLimit(bought.deliveredCount))
            return;

        foreach (var content in package.ContentItems.Where(content => content.dateDuration != 0))
            DeliverItemPackage(content.itemPackage, id);
        SetUserShopPackageItemDelivered(id);
    }
}
