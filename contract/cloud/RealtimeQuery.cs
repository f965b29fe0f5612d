namespace Quorvel.Contract;

/// <summary>Selects records ordered by a numeric member, and by key among equals. Bounds are inclusive.</summary>
/// <param name="OrderBy">The indexed member: "level" for the levels, "time" for the chat.</param>
/// <param name="StartAt">The lowest position wanted.</param>
/// <param name="EndAt">The highest position wanted.</param>
/// <param name="LimitToLast">How many of the highest matches to keep; at most, and by default, <see cref="MaxLimit"/>.</param>
public sealed record RealtimeQuery(
    string OrderBy, RealtimeBound? StartAt = null, RealtimeBound? EndAt = null, int? LimitToLast = null)
{
    public const int MaxLimit = 500;
}
