namespace Quorvel.Backend;

/// <summary>The purchases of a package within one period of its limit.</summary>
/// <param name="From">The period's first day: the first of its month, or the day of its first purchase.</param>
public readonly record struct PurchasePeriod(DateOnly From, int Count);

/// <summary>The purchases of a package, with the time and the player's day of the last.</summary>
/// <param name="Count">In the period that holds the player's day at the last call, or the limit where none can begin.</param>
/// <param name="CountedDay">Kept by a record from before the periods were: the day that its purchases counted on.</param>
/// <param name="Periods">The periods that still count, oldest first; none in a record from before they were kept.</param>
/// <param name="FarSeen">The latest period begun beyond some clock's reach that that clock has counted in its own.</param>
/// <param name="Forgotten">No period begins before this day: the periods before it were let go.</param>
public readonly record struct PackagePurchases(
    int Count,
    DateTimeOffset LastTime,
    DateOnly LastDay,
    DateOnly CountedDay = default,
    PurchasePeriod[]? Periods = null,
    DateOnly FarSeen = default,
    DateOnly Forgotten = default);
