using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Contract;

namespace Quorvel.Backend;

/// <summary>The remote configuration: a JSON file that the operator may edit while the back end runs.</summary>
/// <remarks>
/// A file that is broken at the start is refused. One that breaks later is reported once, and the last good values
/// are served until it is mended, so that an edit half saved cannot turn every game away.
/// </remarks>
internal sealed class RemoteConfiguration
{
    private const string Defaults = """
        {
          "GameVersionCode": 1,
          "NextVersionCode": 1000000,
          "ServerState": "ok",
          "EventCode": "normal",
          "Leaderboard_DownloadCount": 100,
          "Leaderboard_DownloadInterval": 0,
          "Notice_Version": 0,
          "notice_url": ""
        }

        """;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The keys that the game reads as whole numbers, and the least and most that it can use of each.</summary>
    private static readonly Dictionary<string, (long Least, long Most)> WholeNumbers = new()
    {
        ["GameVersionCode"] = (0, long.MaxValue),
        ["NextVersionCode"] = (0, long.MaxValue),

        // The game asks the leaderboard for this many of the highest levels, which the back end caps.
        ["Leaderboard_DownloadCount"] = (1, RealtimeQuery.MaxLimit),

        // Days, and a version: the game holds both in 32 bits.
        ["Leaderboard_DownloadInterval"] = (0, int.MaxValue),
        ["Notice_Version"] = (0, int.MaxValue),
    };

    private readonly string file;
    private readonly Action<Exception>? reportFault;
    private readonly Lock gate = new();
    private Dictionary<string, string> lastGood;
    private string? reported;

    /// <exception cref="StorageException">The file is broken: the message names it and says how.</exception>
    public RemoteConfiguration(string file, Action<Exception>? reportFault)
    {
        (this.file, this.reportFault) = (file, reportFault);
        if (!File.Exists(file))
            PrivateFiles.Write(file, Defaults);
        lastGood = Values(ReadFile());
    }

    public Dictionary<string, string> Read()
    {
        lock (gate)
        {
            try
            {
                (lastGood, reported) = (Values(ReadFile()), null);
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
            var values = ReadFile();
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            Check(values);
            PrivateFiles.Write(file, values.ToJsonString(Indented));
            lastGood = Values(values);
        }
    }

    private static Dictionary<string, string> Values(JsonObject values) =>
        values.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? "");

    private JsonObject ReadFile()
    {
        JsonObject values;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Broken("it does not hold a JSON object");

            // The last of a repeated key would win without a word, so the one that the operator meant is not known.
            var keys = new HashSet<string>();
            var names = document.RootElement.EnumerateObject().Select(entry => entry.Name);
            if (names.FirstOrDefault(key => !keys.Add(key)) is { } repeated)
                throw Broken($"the key \"{repeated}\" is given twice");
            values = JsonObject.Create(document.RootElement.Clone())!;
        }
        catch (JsonException error)
        {
            throw Broken($"it is not JSON ({error.Message})");
        }

        Check(values);
        return values;
    }

    private void Check(JsonObject values)
    {
        foreach (var (key, (least, most)) in WholeNumbers)
        {
            if (!values.TryGetPropertyValue(key, out var value) || Whole(value) is { } whole && whole >= least && whole <= most)
                continue;
            var range = most < long.MaxValue ? $"from {least} to {most}" : $"from {least} up";
            throw Broken($"\"{key}\" must be a whole number {range}, not {value?.ToJsonString() ?? "null"}");
        }
    }

    // The game reads these through their text, so "3" serves as well as 3.
    private static long? Whole(JsonNode? value) =>
        long.TryParse(value?.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private StorageException Broken(string why) => new($"The configuration {file} cannot be used: {why}.");
}
