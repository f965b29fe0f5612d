using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>The remote configuration: a JSON file that the operator may edit while the back end runs.</summary>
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

    private readonly string file;

    public RemoteConfiguration(string file)
    {
        this.file = file;
        if (!File.Exists(file))
            PrivateFiles.Write(file, Defaults);
    }

    public Dictionary<string, string> Read() =>
        ReadFile().ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? "");

    public void Set(string key, string? value)
    {
        var values = ReadFile();
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        PrivateFiles.Write(file, values.ToJsonString(Indented));
    }

    private JsonObject ReadFile() =>
        JsonText.ReadObject(File.ReadAllText(file), int.MaxValue)
        ?? throw new InvalidDataException($"{file} does not hold a JSON object.");
}
