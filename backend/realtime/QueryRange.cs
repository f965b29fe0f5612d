/*
 * Turns a client's query into a closed range over pairs of value and key, sorted by value first
 * and key second. Of checks the query and fills its gaps, and Contains then tests a single record
 * against both ends.
 */
namespace Quorvel.Backend;

/// <summary>A checked query with its open ends filled in, the same for a read as for live events.</summary>
internal sealed record QueryRange(double StartValue, string StartKey, double EndValue, string EndKey, int Limit)
{
    /// <summary>Sorts after every character that a key may hold.</summary>
    private const string AfterAllKeys = "~";

    public static QueryRange Of(RealtimeQuery query, RecordPath collection)
    {
        if (query.OrderBy != collection.OrderedBy)
            throw Refuse.Denied("The collection cannot be queried in that order.");
        // A missing limit passes, since null <= 0 is false; it becomes MaxLimit below.
        if (query.LimitToLast <= 0 || !IsSound(query.StartAt) || !IsSound(query.EndAt))
            throw Refuse.Invalid("The query's limit or one of its bounds is malformed.");

        // A bound without a key takes in every key at its value: from 5 to 5 becomes (5, "") to
        // (5, "~").
        return new QueryRange(
            query.StartAt?.Value ?? double.MinValue,
            query.StartAt?.Key ?? "",
            query.EndAt?.Value ?? double.MaxValue,
            query.EndAt?.Key ?? AfterAllKeys,
            Math.Min(query.LimitToLast ?? RealtimeQuery.MaxLimit, RealtimeQuery.MaxLimit));
    }

    public bool Contains(double value, string key) =>
        Compare(value, key, StartValue, StartKey) >= 0 && Compare(value, key, EndValue, EndKey) <= 0;

    /// <summary>
    /// Keys decide only between equal values, and in ordinal order: "B" comes before "a" whatever
    /// the server's culture.
    /// </summary>
    private static int Compare(double value, string key, double otherValue, string otherKey) =>
        value == otherValue ? string.CompareOrdinal(key, otherKey) : value.CompareTo(otherValue);

    private static bool IsSound(RealtimeBound? bound) =>
        bound is null || (double.IsFinite(bound.Value) && (bound.Key is null || RecordPath.IsSegment(bound.Key)));
}
