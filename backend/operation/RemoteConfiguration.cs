using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>The remote configuration: a JSON file that the operator may edit while the back end runs.</summary>
/// <remarks>
/// A file that is broken at the start is refused. One that breaks later is reported once, and the last good values
/// are served until it is mended, so that an edit half saved cannot turn every game away. The file is read again only
/// when its length or its last write time has changed.
/// </remarks>
internal sealed partial class RemoteConfiguration
{
    /// <summary>The most bytes that the file may hold.</summary>
    /// <remarks>
    /// The defaults take about 250 bytes, and every game is sent the whole of it at each start: 64 KiB holds the keys that
    /// the game reads with values as long as any web address, and hundreds of the operator's own keys beside them.
    /// </remarks>
    public const int MaxBytes = 64 * 1024;

    // A write within the file system's tick of the one before keeps its time, and may keep its length. So a file that was
    // written this recently when it was read is read again at the next fetch: the coarsest common tick is 2 s, and the
    // rest allows for a file server whose clock is a little behind ours.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string file;
    private readonly Action<Exception>? reportFault;
    private readonly Lock gate = new();
    private Dictionary<string, string> lastGood = [];

    // The stamp of the content last read, once it is old enough to tell every later write apart; null until then.
    private FileStamp? settled;
    private string? reported;

    /// <exception cref="StorageException">The file is broken: the message names it and says how.</exception>
    public RemoteConfiguration(string file, Action<Exception>? reportFault)
    {
        (this.file, this.reportFault) = (file, reportFault);
        if (!File.Exists(file))
            PrivateFiles.Write(file, Defaults);
        Refresh();
    }

    public Dictionary<string, string> Read()
    {
        lock (gate)
        {
            try
            {
                Refresh();
            }
            catch (Exception problem) when (problem is StorageException or IOException or UnauthorizedAccessException)
            {
                // Not thrown, so it carries no stack: the operator needs the one line that says what to mend.
                if (problem.Message != reported)
                    reportFault?.Invoke(new InvalidDataException($"{problem.Message} The last good values are served."));
                reported = problem.Message;
            }

            return new(lastGood);
        }
    }

    public void Set(string key, string? value)
    {
        lock (gate)
        {
            var values = Parse(ReadText(Stamp()));
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            Check(values);
            var text = values.ToJsonString(Indented);
            if (Encoding.UTF8.GetByteCount(text) > MaxBytes)
                throw TooLong();
            PrivateFiles.Write(file, text);
            (lastGood, settled, reported) = (Values(values), null, null);
        }
    }

    /// <summary>Takes in the file's values when it may have changed since it was last read.</summary>
    private void Refresh()
    {
        // The wall clock and not the back end's: file times are set against it.
        var readFrom = DateTime.UtcNow;
        var stamp = Stamp();
        if (stamp == settled)
            return;

        // Unsettled until the text is in: a file that could not be read is tried again at the next fetch.
        settled = null;
        var text = ReadText(stamp);

        // Broken content stays as broken until the file changes, so it is settled as good content is.
        settled = stamp.LastWrite < readFrom - Settling ? stamp : null;
        (lastGood, reported) = (Values(Parse(text)), null);
    }

    private static Dictionary<string, string> Values(JsonObject values) =>
        values.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? "");

    private FileStamp Stamp()
    {
        var info = new FileInfo(file);
        return info.Exists ? new(info.Length, info.LastWriteTimeUtc) : throw Broken("there is no such file");
    }

    /// <summary>The file's text, never reading more of it than it may hold.</summary>
    private string ReadText(FileStamp stamp)
    {
        if (stamp.Length > MaxBytes)
            throw TooLong();
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var content = new byte[MaxBytes + 1];
            var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);

            // It grew after it was measured.
            if (length > MaxBytes)
                throw TooLong();
            using var reader = new StreamReader(new MemoryStream(content, 0, length), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Broken($"it cannot be read ({error.Message})");
        }
    }

    private StorageException TooLong() => Broken($"it holds more than {MaxBytes} bytes");

    private StorageException Broken(string why) => new($"The configuration {file} cannot be used: {why}.");

    /// <summary>What tells one content of the file from another, but for a rewrite of the same length within one tick.</summary>
    private readonly record struct FileStamp(long Length, DateTime LastWrite);
}
