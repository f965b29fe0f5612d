/*
 * Turns a slash-separated path into a collection, its kind and a record key. OfCollection and
 * OfRecord both run Split, which checks the form of each segment, and then Classify, which matches
 * the segments against the known collections. A malformed path and an unknown collection fail with
 * different refusals.
 */
namespace Quorvel.Backend;

/// <summary>A checked place in the realtime store. Paths outside the known collections are denied.</summary>
internal sealed record RecordPath(string Collection, CollectionKind Kind, string Key)
{
    public const string Levels = "users-aws/levels";
    public const string TesterList = "testers-list";
    private const string ChatRoot = "chatrooms";

    /// <summary>The member by which the collection is indexed, if it can be queried at all.</summary>
    public string? OrderedBy => Kind switch
    {
        CollectionKind.Levels => "level",
        CollectionKind.Chat => "time",
        _ => null,
    };

    public static bool IsInChat(string path) => path.TrimStart('/').StartsWith(ChatRoot, StringComparison.Ordinal);

    public static bool IsSegment(string text) =>
        text.Length is > 0 and <= Limits.NameLength
        && text.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_');

    public static RecordPath OfCollection(string path) => Classify(Split(path), key: "");

    public static RecordPath OfRecord(string path)
    {
        var segments = Split(path);
        // The last segment is the key: "users-aws/levels/abc" gives the collection
        // "users-aws/levels" and the key "abc". A lone segment leaves an empty collection, which
        // Classify denies.
        return Classify(segments[..^1], segments[^1]);
    }

    private static string[] Split(string path)
    {
        // Slashes at either end are dropped, but "a//b" yields an empty segment and is refused, as
        // is an empty path.
        var segments = path.Trim('/').Split('/');
        return segments.All(IsSegment) ? segments : throw Refuse.Invalid("The path is malformed.");
    }

    private static RecordPath Classify(string[] collection, string key) => new(
        string.Join('/', collection),
        collection switch
        {
            ["users-aws", "levels"] => CollectionKind.Levels,
            ["users-aws", "info" or "consumables"] => CollectionKind.Private,
            ["testers", "levels" or "info" or "consumables"] => CollectionKind.TesterRecords,
            [TesterList] => CollectionKind.TesterList,
            [ChatRoot, _, "contents"] => CollectionKind.Chat,
            _ => throw Refuse.Denied("There is no such collection."),
        },
        key);
}
