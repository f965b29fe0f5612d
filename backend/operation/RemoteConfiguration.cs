using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>The remote configuration: a JSON file that the operator may edit while the back end runs.</summary>
/// <remarks>
/// A file that is broken at the start is refused. One that breaks later is reported once, and the last good values
/// are served until it is mended, so that an edit half saved cannot turn every game away. The file is looked at again at
/// most once a second, by one fetch while every other is served the values in hand, so that a file that does not answer
/// holds up no one else.
/// </remarks>
internal sealed partial class RemoteConfiguration
{
    /// <summary>The most bytes that the file may hold.</summary>
    /// <remarks>
    /// The defaults take about 250 bytes, and every game is sent the whole of it at each start: 64 KiB holds the keys that
    /// the game reads with values as long as any web address, and hundreds of the operator's own keys beside them.
    /// </remarks>
    public const int MaxBytes = 64 * 1024;

    /// <summary>How long an edit may go unseen.</summary>
    /// <remarks>
    /// Each look reads the file whole and compares its bytes, as a rewrite may keep both its length and its time: a copy
    /// that keeps the time, or a write within the file system's tick of the one before. A look costs some 35 us of processor
    /// (70 us at 64 KiB), which is nothing once a second and would be 100 times what a fetch costs if each one paid it.
    /// </remarks>
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    /// <summary>A look that has not returned in this long is reported: a disk that no longer answers.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(10);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string file;
    private readonly TimeProvider time;
    private readonly Action<Exception>? reportFault;

    // Keeps the operator's changes in order. A fetch never waits on it.
    private readonly Lock setting = new();
    private Snapshot current;

    // When the look under way began, on the monotonic clock; 0 while none is. One value, so that a fetch that finds a
    // look under way reads the start of that very look.
    private long lookBegan;
    private int unansweredReported;

    /// <exception cref="StorageException">The file is broken: the message names it and says how.</exception>
    public RemoteConfiguration(string file, TimeProvider time, Action<Exception>? reportFault)
    {
        (this.file, this.time, this.reportFault) = (file, time, reportFault);
        // Only where there is nothing: a folder or a pipe of that name is refused below, and left as it is.
        if (!Path.Exists(file))
            PrivateFiles.Write(file, Defaults);
        var content = ReadContent();
        current = new(Values(Parse(Text(content))), content, time.GetTimestamp(), Reported: null);
    }

    public Dictionary<string, string> Read()
    {
        var seen = Volatile.Read(ref current);
        if (time.GetElapsedTime(seen.LookedAt) >= LookInterval)
        {
            var underWay = Interlocked.CompareExchange(ref lookBegan, Math.Max(1, time.GetTimestamp()), 0);
            if (underWay == 0)
            {
                try
                {
                    Volatile.Write(ref unansweredReported, 0);
                    seen = Look(seen);
                }
                finally
                {
                    Volatile.Write(ref lookBegan, 0);
                }
            }
            else if (time.GetElapsedTime(underWay) > Unanswered && Interlocked.Exchange(ref unansweredReported, 1) == 0)
            {
                reportFault?.Invoke(new InvalidDataException(
                    $"The configuration {file} has not answered for {Unanswered.TotalSeconds:0} s: is its disk mounted? " +
                    "The last good values are served."));
            }
        }

        return new(seen.Values);
    }

    public void Set(string key, string? value)
    {
        lock (setting)
        {
            var values = Parse(Text(ReadContent()));
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            Check(values);
            var content = Encoding.UTF8.GetBytes(values.ToJsonString(Indented));
            if (content.Length > MaxBytes)
                throw TooLong();
            PrivateFiles.Write(file, Encoding.UTF8.GetString(content));
            Volatile.Write(ref current, new Snapshot(Values(values), content, time.GetTimestamp(), Reported: null));
        }
    }

    /// <summary>Reads the file, takes in its values when its bytes have changed, and returns what is served now.</summary>
    private Snapshot Look(Snapshot seen)
    {
        var now = time.GetTimestamp();
        Snapshot next;
        byte[]? content = null;
        try
        {
            content = ReadContent();
            next = seen.Content is { } last && content.AsSpan().SequenceEqual(last)
                ? seen with { LookedAt = now }
                : new(Values(Parse(Text(content))), content, now, Reported: null);
        }
        catch (Exception problem) when (problem is StorageException or IOException or UnauthorizedAccessException)
        {
            // Not thrown, so it carries no stack: the operator needs the one line that says what to mend. Broken content
            // is kept as seen, so that it is not reported again until it changes; a file that could not be read is read
            // whole at the next look.
            if (problem.Message != seen.Reported)
                reportFault?.Invoke(new InvalidDataException($"{problem.Message} The last good values are served."));
            next = seen with { Content = content, LookedAt = now, Reported = problem.Message };
        }

        // The operator's change, made meanwhile, is newer than what this look read.
        var before = Interlocked.CompareExchange(ref current, next, seen);
        return before == seen ? next : before;
    }

    private static Dictionary<string, string> Values(JsonObject values) =>
        values.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? "");

    private static string Text(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The file's bytes, never reading more of it than it may hold, nor from anything but a regular file.</summary>
    private byte[] ReadContent()
    {
        if (FileKind.NotRegular(file) is { } kind)
            throw Broken($"it is {kind}, not a regular file");
        var info = new FileInfo(file);
        if (!info.Exists)
            throw Broken("there is no such file");
        if (info.Length > MaxBytes)
            throw TooLong();
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var content = new byte[MaxBytes + 1];
            var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);

            // It grew after it was measured.
            if (length > MaxBytes)
                throw TooLong();
            return content[..length];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Broken($"it cannot be read ({error.Message})");
        }
    }

    private StorageException TooLong() => Broken($"it holds more than {MaxBytes} bytes");

    private StorageException Broken(string why) => new($"The configuration {file} cannot be used: {why}.");

    /// <param name="Values">The last good values, which are served.</param>
    /// <param name="Content">The bytes last read, good or not; null when the last look could not read them.</param>
    /// <param name="LookedAt">When the file was last looked at, on the monotonic clock.</param>
    /// <param name="Reported">What was last reported of the file, until it is good again.</param>
    private sealed record Snapshot(Dictionary<string, string> Values, byte[]? Content, long LookedAt, string? Reported);
}
