using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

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

    /// <summary>The keys that the game reads as whole numbers.</summary>
    private static readonly string[] WholeNumbers = [.. JsonNode.Parse(Defaults)!.AsObject()
        .Where(entry => entry.Value?.GetValueKind() == JsonValueKind.Number).Select(entry => entry.Key)];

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
            values = JsonNode.Parse(File.ReadAllText(file)) as JsonObject ?? throw Broken("it does not hold a JSON object");
        }
        catch (JsonException error)
        {
            throw Broken($"it is not JSON ({error.Message})");
        }

        if (WholeNumbers.FirstOrDefault(key => values.ContainsKey(key) && !IsWhole(values[key])) is { } wrong)
            throw Broken($"\"{wrong}\" must be a whole number");
        return values;
    }

    // The game reads these through their text, so "3" serves as well as 3.
    private static bool IsWhole(JsonNode? value) =>
        long.TryParse(value?.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private StorageException Broken(string why) => new($"The configuration {file} cannot be used: {why}.");
}
