namespace Quorvel.Backend.Tests;

public class ConfigurationTests
{
    private const string Count = "\"Leaderboard_DownloadCount\" must be a whole number from 1 to 500, not ";

    /// <summary>Files that the game would misread or that would cost every fetch dearly, and how each is refused.</summary>
    private static readonly (string File, string Why)[] BrokenFiles =
    [
        ("""{ "ServerState": "ok", """, "it is not JSON"),
        ("""{ "Notice_Version": 2.5 }""", "\"Notice_Version\" must be a whole number from 0 to 2147483647, not 2.5"),
        ("[]", "it does not hold a JSON object"),
        ("", "it is not JSON"),
        ("""{ "ServerState": "ok", "EventCode": "x", "ServerState": "closed" }""", "the key \"ServerState\" is given twice"),
        ("""{ "Leaderboard_DownloadCount": 0 }""", Count + "0"),
        ("""{ "Leaderboard_DownloadCount": -5 }""", Count + "-5"),
        ("""{ "Leaderboard_DownloadCount": 3000000000 }""", Count + "3000000000"),
        ("""{ "GameVersionCode": -1 }""", "\"GameVersionCode\" must be a whole number from 0 up, not -1"),
        ("""{ "serverstate": "closed" }""", "the key \"serverstate\" differs from \"ServerState\" only in case"),
        ("""{ "ServerState": "ok", "SERVERSTATE": "closed" }""", "the key \"SERVERSTATE\" differs from \"ServerState\" only in case"),
        ("""{ "Note": "a", "note": "b" }""", "the key \"note\" differs from \"Note\" only in case"),
        ("""{ "EventCode": "x", "Extra": { "a": 1, "a": 2 } }""", "the key \"a\" is given twice in \"Extra\""),
        ("""{ "Extra": [ { "b": { "c": 1, "c": 2 } } ] }""", "the key \"c\" is given twice in \"Extra\""),
        (OfLength(RemoteConfiguration.MaxBytes + 1), $"it holds more than {RemoteConfiguration.MaxBytes} bytes"),
    ];

    [EveryForm]
    public async Task The_configuration_needs_no_sign_in_and_follows_its_file(Form form)
    {
        await using var world = await World.Start(form);
        var cloud = world.Connect().Cloud;
        string[] keys = ["ServerState", "EventCode", "Leaderboard_DownloadCount", "Leaderboard_DownloadInterval", "notice_url"];
        var defaults = await cloud.FetchConfigurationAsync();
        Assert.Equal(["ok", "normal", "100", "0", ""], keys.Select(key => defaults[key]));

        File.WriteAllText(
            Path.Combine(world.Data.Folder, "configuration.json"), """{ "ServerState": "closed", "Notice_Version": 2 }""");
        Assert.Equal(
            new Dictionary<string,
            string>
            { ["ServerState"] = "closed", ["Notice_Version"] = "2" },
            await cloud.FetchConfigurationAsync());
    }

    [Fact]
    public void A_broken_configuration_stops_the_start_with_one_line_that_names_it_and_is_left_as_it_is()
    {
        foreach (var (broken, why) in BrokenFiles)
        {
            using var data = new TestDatabase(Form.Embedded);
            var file = Path.Combine(data.Folder, "configuration.json");
            File.WriteAllText(file, broken);

            var refusal = Assert.Throws<StorageException>(() => CloudBackend.Open(data.Options)).Message;

            Assert.StartsWith($"The configuration {file} cannot be used: {why}", refusal);
            Assert.DoesNotContain('\n', refusal);
            Assert.Equal(broken, File.ReadAllText(file));
        }
    }

    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task A_configuration_that_breaks_while_serving_is_reported_once_and_the_last_good_one_is_served(Form form)
    {
        await using var world = await World.Start(form);
        var cloud = world.Connect().Cloud;
        var file = Path.Combine(world.Data.Folder, "configuration.json");
        File.WriteAllText(file, """{ "ServerState": "closed", "Notice_Version": 2 }""");
        var good = await cloud.FetchConfigurationAsync();

        foreach (var (broken, why) in BrokenFiles)
        {
            File.WriteAllText(file, broken);
            Assert.Equal(good, await cloud.FetchConfigurationAsync());
            Assert.Equal(good, await cloud.FetchConfigurationAsync());
            Assert.StartsWith($"The configuration {file} cannot be used: {why}", Assert.Single(world.TakeFaults()).Message);
        }

        File.WriteAllText(file, OfLength(RemoteConfiguration.MaxBytes));
        Assert.Equal(RemoteConfiguration.MaxBytes - 20, (await cloud.FetchConfigurationAsync())["notice_url"].Length);

        File.WriteAllText(file, """{ "ServerState": "ok", "Notice_Version": "3" }""");
        Assert.Equal(["ok", "3"], (await cloud.FetchConfigurationAsync()).Values);
        var refusal = Assert.Throws<StorageException>(() => world.Operator.Configure("serverState", "closed")).Message;
        Assert.EndsWith("cannot be used: the key \"serverState\" differs from \"ServerState\" only in case.", refusal);
        Assert.Equal(["ok", "3"], (await cloud.FetchConfigurationAsync()).Values);
    }

    [Fact]
    public async Task A_fetch_reads_the_file_again_only_when_its_length_or_time_has_changed()
    {
        await using var world = await World.Start(Form.Embedded);
        var cloud = world.Connect().Cloud;
        var file = Path.Combine(world.Data.Folder, "configuration.json");

        // Written long before it is read, so a rewrite of the same length at the same time is not looked at.
        var old = DateTime.UtcNow.AddHours(-1);
        Assert.Equal("closed", await Serve("closed", old));
        Assert.Equal("closed", await Serve("opened", old));
        Assert.Equal("opened", await Serve("opened", old.AddSeconds(1)));
        Assert.Equal("closed!", await Serve("closed!", old.AddSeconds(1)));

        // Written within the file system's tick of the read, so the same length and time may hide a change.
        var recent = DateTime.UtcNow;
        Assert.Equal("closed", await Serve("closed", recent));
        Assert.Equal("opened", await Serve("opened", recent));

        async Task<string> Serve(string state, DateTime lastWrite)
        {
            File.WriteAllText(file, $$"""{ "ServerState": "{{state}}" }""");
            File.SetLastWriteTimeUtc(file, lastWrite);
            return (await cloud.FetchConfigurationAsync())["ServerState"];
        }
    }

    /// <summary>A good file of so many bytes.</summary>
    private static string OfLength(int bytes) => $$"""{ "notice_url": "{{new string('x', bytes - 20)}}" }""";
}
