using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Contract;

namespace Quorvel.Backend;

/// <summary>What the file must be for the game to read what the operator meant.</summary>
internal sealed partial class RemoteConfiguration
{
    // Every key that the game reads, and only those.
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

    private static readonly string[] KnownKeys = [.. JsonNode.Parse(Defaults)!.AsObject().Select(entry => entry.Key)];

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

    private JsonObject Parse(string text)
    {
        JsonObject values;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Broken("it does not hold a JSON object");
            RefuseRepeats(document.RootElement, within: null);
            values = JsonObject.Create(document.RootElement.Clone())!;
        }
        catch (JsonException error)
        {
            throw Broken($"it is not JSON ({error.Message})");
        }

        Check(values);
        return values;
    }

    // The last of a repeated key would win without a word, so the one that the operator meant is not known.
    private void RefuseRepeats(JsonElement value, string? within)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in value.EnumerateArray())
                RefuseRepeats(item, within);
        }

        if (value.ValueKind != JsonValueKind.Object)
            return;
        var keys = new HashSet<string>();
        foreach (var entry in value.EnumerateObject())
        {
            if (!keys.Add(entry.Name))
                throw Broken($"the key \"{entry.Name}\" is given twice{(within is null ? "" : $" in \"{within}\"")}");
            RefuseRepeats(entry.Value, within ?? entry.Name);
        }
    }

    private void Check(JsonObject values)
    {
        // The game matches keys exactly: one that differs only in case is ignored, and what it says is not done.
        var spellings = KnownKeys.ToDictionary(key => key, StringComparer.OrdinalIgnoreCase);
        foreach (var (key, _) in values)
        {
            if (!spellings.TryAdd(key, key) && spellings[key] is var other && other != key)
                throw Broken($"the key \"{key}\" differs from \"{other}\" only in case");
        }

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
}
