namespace Quorvel.Data;

/// <summary>One content of a shop package. A <paramref name="dateDuration"/> other than 0 makes it a daily delivery.</summary>
public readonly record struct ShopPackageContentItem(ulong packageId, int dateDuration, ItemPackage itemPackage);
