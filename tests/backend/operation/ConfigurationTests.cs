/*
 * Checks how the back end reads configuration.json from its data folder, both when it opens and
 * while it serves. One table of broken files feeds two tests: at the start each file is refused
 * with a StorageException, while during service the last good values stay in force and the
 * operator gets one fault. The tests advance the clock by a second after changing the file, so
 * that the next fetch looks at it again.
 */
using System.Diagnostics;

namespace Quorvel.Backend.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// The common beginning of three refusals in the table; each adds the offending value as it was
    /// written, even 3000000000, which does not fit an int.
    /// </summary>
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

    /// <summary>
    /// A client that never signed in first gets the defaults, then the content of the file. The
    /// file replaces the defaults as a whole: the second answer holds its two keys and nothing
    /// else, and the number 2 arrives as the text "2".
    /// </summary>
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
        world.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(
            new Dictionary<string,
            string>
            { ["ServerState"] = "closed", ["Notice_Version"] = "2" },
            await cloud.FetchConfigurationAsync());
    }

    /// <summary>
    /// Every case gets its own data folder, and the back end is opened directly, since no client
    /// could connect to one that refuses to start.
    /// </summary>
    [Fact]
    public void A_broken_configuration_stops_the_start_with_one_line_that_names_it_and_is_left_as_it_is()
    {
        foreach (var (broken, why) in BrokenFiles)
        {
            using var data = new TestDatabase(Form.Embedded);
            var file = Path.Combine(data.Folder, "configuration.json");
            File.WriteAllText(file, broken);

            var refusal = Assert.Throws<StorageException>(() => CloudBackend.Open(data.Options)).Message;

            // Only the beginning is compared, so a reason may be followed by further detail, as
            // long as the message stays on one line.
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
        // A good file has to be read before the first broken one, or there would be no last good
        // configuration to fall back on.
        var good = await FetchAsync();

        foreach (var (broken, why) in BrokenFiles)
        {
            File.WriteAllText(file, broken);
            Assert.Equal(good, await FetchAsync());
            // The second fetch comes another second later and meets the same broken file. The
            // single fault below shows that it was not reported again.
            Assert.Equal(good, await FetchAsync());
            Assert.StartsWith($"The configuration {file} cannot be used: {why}", Assert.Single(world.TakeFaults()).Message);
        }

        // Exactly the permitted size is accepted, while the table holds a file one byte longer
        // that is refused.
        File.WriteAllText(file, OfLength(RemoteConfiguration.MaxBytes));
        Assert.Equal(RemoteConfiguration.MaxBytes - 20, (await FetchAsync())["notice_url"].Length);

        // A whole number may also be written as a text: "3" is accepted here, just as the bare 2
        // was above.
        File.WriteAllText(file, """{ "ServerState": "ok", "Notice_Version": "3" }""");
        Assert.Equal(["ok", "3"], (await FetchAsync()).Values);
        // The operator's own change goes through the same rules. The fetch after it still gives
        // the old values, so the refused key was not written.
        var refusal = Assert.Throws<StorageException>(() => world.Operator.Configure("serverState", "closed")).Message;
        Assert.EndsWith("cannot be used: the key \"serverState\" differs from \"ServerState\" only in case.", refusal);
        Assert.Equal(["ok", "3"], (await FetchAsync()).Values);

        // An edit is seen within a second.
        Task<IReadOnlyDictionary<string, string>> FetchAsync()
        {
            world.Clock.Advance(TimeSpan.FromSeconds(1));
            return cloud.FetchConfigurationAsync();
        }
    }

    /// <summary>
    /// Neither the length nor the time of the file can be relied on to notice a change, so this
    /// fails if the back end skips reading when both look the same.
    /// </summary>
    [Fact]
    public async Task A_rewrite_is_seen_even_when_it_keeps_the_length_and_the_time_of_the_file()
    {
        await using var world = await World.Start(Form.Embedded);
        var cloud = world.Connect().Cloud;
        var file = Path.Combine(world.Data.Folder, "configuration.json");

        // As a copy that keeps the time does, long after the last write or within the same tick of the file system.
        foreach (var written in new[] { DateTime.UtcNow.AddHours(-1), DateTime.UtcNow })
        {
            // All three words have six letters, so every rewrite keeps the length while the value
            // changes within each round.
            foreach (var state in new[] { "closed", "opened", "closed" })
            {
                File.WriteAllText(file, $$"""{ "ServerState": "{{state}}" }""");
                // Has to follow the write, which sets the time itself.
                File.SetLastWriteTimeUtc(file, written);
                world.Clock.Advance(TimeSpan.FromSeconds(1));
                Assert.Equal(state, (await cloud.FetchConfigurationAsync())["ServerState"]);
            }
        }
    }

    /// <summary>
    /// The path is replaced by something that cannot be read as a file, first under a running back
    /// end and then for a new one that tries to open. The first goes on serving, the second
    /// refuses.
    /// </summary>
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public async Task A_configuration_that_is_not_a_regular_file_holds_up_no_fetch_and_stops_the_start(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;
        await using var world = await World.Start(Form.ServerOnSqlite);
        var cloud = world.Connect().Cloud;
        var file = Path.Combine(world.Data.Folder, "configuration.json");
        var good = await cloud.FetchConfigurationAsync();

        // A pipe is opened only once something writes into it, which nothing here does.
        File.Delete(file);
        if (kind == "a folder")
            Directory.CreateDirectory(file);
        else
            Process.Start("mkfifo", [file]).WaitForExit();
        world.Clock.Advance(TimeSpan.FromSeconds(1));

        // The limit is in real time, not on the world's clock: a fetch that waits on the pipe
        // fails after ten seconds instead of hanging the run.
        Assert.Equal(good, await cloud.FetchConfigurationAsync().WaitAsync(TimeSpan.FromSeconds(10)));
        var why = $"The configuration {file} cannot be used: it is {kind}, not a regular file.";
        Assert.StartsWith(why, Assert.Single(world.TakeFaults()).Message);

        var refusal = Assert.Throws<StorageException>(() => CloudBackend.Open(world.Data.Options)).Message;
        Assert.Equal(why, refusal);
    }

    /// <summary>A good file of so many bytes.</summary>
    private static string OfLength(int bytes) => $$"""{ "notice_url": "{{new string('x', bytes - 20)}}" }""";
}
