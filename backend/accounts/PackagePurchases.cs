namespace Quorvel.Backend;

/// <summary>How often an account has bought a package since its limit was reset, and when last: by the clock and by its calendar.</summary>
public readonly record struct PackagePurchases(int Count, DateTimeOffset LastTime, DateOnly LastDay);
