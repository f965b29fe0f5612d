using System.Globalization;

namespace Quorvel.Contract;

/// <summary>The two text cells of the account row that hold the attendance flags and the waiting posts.</summary>
public static class AttendanceColumns
{
    /// <summary>One digit per attendance reward, 1 when it has been claimed in this cycle.</summary>
    public const string Flags = "ReceivedAttendanceRewards";

    /// <summary>Oldest first, as "index@expiry" with commas between; the expiry is in seconds since 1970.</summary>
    public const string Posts = "AttendancePosts";

    public static string WriteFlags(IEnumerable<bool> flags) => string.Concat(flags.Select(flag => flag ? '1' : '0'));

    public static bool[] ReadFlags(string text) => [.. text.Select(digit => digit == '1')];

    public static string WritePosts(IEnumerable<AttendancePost> posts) =>
        string.Join(
            ',', posts.Select(post => FormattableString.Invariant($"{post.RewardIndex}@{post.Expiry.ToUnixTimeSeconds()}")));

    public static AttendancePost[] ReadPosts(string text) =>
        Array.ConvertAll(text.Split(',', StringSplitOptions.RemoveEmptyEntries), post => ReadPost(post.Split('@')));

    private static AttendancePost ReadPost(string[] fields) => new(
        int.Parse(fields[0], CultureInfo.InvariantCulture),
        DateTimeOffset.FromUnixTimeSeconds(long.Parse(fields[1], CultureInfo.InvariantCulture)));
}
