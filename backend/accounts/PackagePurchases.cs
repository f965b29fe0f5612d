namespace Quorvel.Backend;

/// <summary>The purchases of a package since its limit was reset, with the time and the player's day of the last.</summary>
/// <param name="CountedDay">
/// Where <paramref name="LastDay"/> lay beyond a clock's reach, the player's day there when that clock first met it.
/// </param>
public readonly record struct PackagePurchases(int Count, DateTimeOffset LastTime, DateOnly LastDay, DateOnly CountedDay = default);
