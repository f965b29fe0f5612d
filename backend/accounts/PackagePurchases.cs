namespace Quorvel.Backend;

/// <summary>The purchases of a package since its limit was reset, with the time and the player's day of the last.</summary>
/// <param name="CountedDay">The day that the first clock behind <paramref name="LastDay"/> took the last for; none before.</param>
public readonly record struct PackagePurchases(int Count, DateTimeOffset LastTime, DateOnly LastDay, DateOnly CountedDay = default);
