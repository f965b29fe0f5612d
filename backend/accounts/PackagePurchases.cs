namespace Quorvel.Backend;

/// <summary>The purchases of a package since its limit was reset, with the time and the player's day of the last.</summary>
public readonly record struct PackagePurchases(int Count, DateTimeOffset LastTime, DateOnly LastDay);
