/*
 * Runs the server as its operator and its players meet it: as separate processes that are killed,
 * restarted, cut off from their database or started on damaged data, and in this process where
 * settings or design tables are under test. TestDatabase supplies the data folder, the database
 * and the arguments that a server process needs, and TestPlayer acts through a transport to that
 * server. Most checks therefore compare what one player or process did with what another then
 * sees. Waiting is done by polling or by expecting an event, as reachability and listeners change
 * in the background.
 */
using Quorvel.Harness;
using Quorvel.Server;

namespace Quorvel.Backend.Tests;

public class ServerTests
{
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task Two_server_processes_on_one_database_are_one_world(Form form)
    {
        using var data = new TestDatabase(form);
        // Each process has a folder of its own but the same arguments, so the database is all that
        // they share.
        using var east = new ServerProcess(Path.Combine(data.Folder, "east"), data.ServerArguments);
        using var west = new ServerProcess(Path.Combine(data.Folder, "west"), data.ServerArguments);
        using var toEast = new HttpTransport(east.Address);
        using var toWest = new HttpTransport(west.Address);
        var (ada, bob) = (await TestPlayer.Guest(toEast, data, "ada"), await TestPlayer.Guest(toWest, data, "bob"));

        // Said before anyone listens, so the first event shows that a new listener is given what
        // is already there.
        var greeting = await bob.Say("anyone there?");
        using var listener = bob.Cloud.Realtime.Listen(Room, new RealtimeQuery("time"));
        await listener.Expect(RealtimeEventKind.Added, greeting);
        await listener.Expect(RealtimeEventKind.Added, await ada.Say("hello from the east"));
        // The next message goes in through the east after the cut, so the west has to recover and
        // catch up without a new call to Listen.
        data.CutListeners();
        await listener.Expect(RealtimeEventKind.Added, await ada.Say("said while the west was deaf"));

        await ada.WriteLevel(9);
        await bob.WriteLevel(4);
        // Ranks come in ascending order of level, so Bob's 4 stands before Ada's 9, whichever
        // server is asked.
        foreach (var player in new[] { ada, bob })
            Assert.Equal(
                [bob.Id, ada.Id],
                (await player.Cloud.Realtime.QueryAsync(Levels, new RealtimeQuery("level"))).Select(rank => rank.Key));

        await ada.Call(UserLevelUp, ("Level", 9));
        // Once Ada's account is linked to the Google login, the same login used by Bob through the
        // west leads to her account. The rows he reads afterwards are hers, which is why they show
        // level 9.
        await ada.Link(await ada.GoogleLogin());
        Assert.Equal(ada.Id, await bob.SignIn(await bob.GoogleLogin()));
        Assert.Equal("9", (await bob.Rows(TableNames.UserInfo))[0]["UserLevel"].N);
    }

    [Fact]
    public async Task Reachability_and_listeners_follow_the_server_down_and_up()
    {
        using var data = new TestDatabase(Form.ServerOnSqlite);
        using var server = new ServerProcess(data.Folder, data.ServerArguments);
        using var transport = new HttpTransport(server.Address);
        var player = await TestPlayer.Guest(transport, data);
        using var listener = player.Cloud.Realtime.Listen(Room, new RealtimeQuery("time"));
        await listener.Expect(RealtimeEventKind.Added, await player.Say("before"));

        // The transport and the listener are kept through the kill and the restart. They can
        // recover only if the server comes back at the same address, and the listener must resume
        // by itself.
        server.Kill();
        await Listening.Until(() => !player.Cloud.IsReachable);
        Assert.Equal("Network Unavailable", (await Assert.ThrowsAsync<CloudException>(player.LogIn)).Message);

        server.Restart();
        await Listening.Until(() => player.Cloud.IsReachable);
        await listener.Expect(RealtimeEventKind.Added, await player.Say("after"));
    }

    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task A_server_without_its_database_counts_as_out_of_reach_and_its_calls_as_not_delivered(Form form)
    {
        using var data = new TestDatabase(form);
        using var server = new ServerProcess(data.Folder, data.ServerArguments);
        // One transport makes no calls and learns of the outage by watching; the other does not
        // watch and learns of it only from its failed calls. This tests the two ways apart, which
        // is why one is asserted at once and the other polled.
        using var watching = new HttpTransport(server.Address);
        using var calling = new HttpTransport(server.Address, watchesServer: false);
        var player = await TestPlayer.Guest(calling, data);

        data.SetReachable(false);

        // The first call finds its pooled connection cut, and the second cannot open one.
        await Fails(CloudFailure.NetworkUnavailable, EarnRelic());
        await Fails(CloudFailure.NetworkUnavailable, EarnRelic());
        Assert.False(calling.IsReachable);
        await Listening.Until(() => !watching.IsReachable);

        data.SetReachable(true);
        await Listening.Until(() => watching.IsReachable);
        await EarnRelic();
        // Exactly one relic shows that neither failed call was applied or sent again later;
        // otherwise there would be two or three.
        Assert.Equal("1", (await player.Rows(TableNames.UserInfo))[0]["Relic"].N);

        Task<string> EarnRelic() => player.Call(WarpStageSuccess, ("Exp", 0), ("Relic", 1));
    }

    [Fact]
    public async Task Sign_ins_passphrases_and_chat_are_rate_limited_each_by_itself()
    {
        // The limits are used up exactly by the setup: two guests take both sign-ins, one Google
        // login takes the passphrase and one message takes the chat allowance. Another guest
        // created here would break the test.
        var settings = new ServerSettings { SignInsPerMinute = 2, PassphrasesPerMinute = 1, MessagesPerMinute = 1 };
        await using var world = await World.Start(Form.ServerOnSqlite, settings);
        var (player, other) = (await world.Guest(), await world.Guest(device: "other"));
        await player.GoogleLogin();
        await player.Say("once");

        await Fails(CloudFailure.TooManyRequests, world.Guest(device: "third"));
        await Fails(CloudFailure.TooManyRequests, player.GoogleLogin());
        await Fails(CloudFailure.TooManyRequests, player.Say("twice"));
        // The chat limit is counted for each player, so the other may still speak, and writing a
        // level does not count as a message.
        await other.Say("my turn");
        await player.WriteLevel(1);
    }

    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task The_operator_names_and_strikes_off_testers_while_the_server_runs(Form form)
    {
        using var data = new TestDatabase(form);
        using var server = new ServerProcess(data.Folder, data.ServerArguments);
        using var transport = new HttpTransport(server.Address, watchesServer: false);
        var (ada, bob) = (await TestPlayer.Guest(transport, data, "ada"), await TestPlayer.Guest(transport, data, "bob"));
        await ada.WriteLevel(3);
        var first = $"{Room}/{await bob.Say("first")}";
        var second = $"{Room}/{await bob.Say("second")}";
        // Ada may not remove Bob's message yet. The same call succeeds once she is a tester, so
        // the refusal depends on her standing and not on the path.
        await Fails(CloudFailure.Denied, ada.Cloud.Realtime.RemoveAsync(first));

        // The command runs as a process of its own beside the server and gives its exit code and
        // error text. The server must heed the change without a restart.
        Assert.Equal((0, ""), Operate("add-tester", ada.Id));
        await ada.Cloud.Realtime.RemoveAsync(first);
        Assert.Null(await ada.Cloud.Realtime.ReadAsync(first));
        // Ada wrote level 3 before she was named a tester, so the empty ranking shows that testers
        // are left out of it.
        Assert.Empty(await ada.Cloud.Realtime.QueryAsync(Levels, new RealtimeQuery("level")));

        Assert.Equal((0, ""), Operate("remove-tester", ada.Id));
        await Fails(CloudFailure.Denied, ada.Cloud.Realtime.RemoveAsync(second));
        Assert.Equal((1, "No player has that id."), Operate("add-tester", "nobody"));

        (int, string) Operate(string verb, string id) => ServerProcess.RunCommand(data.Folder, [verb, id, .. data.ServerArguments]);
    }

    /// <summary>
    /// Each reason is a piece of the expected error, with {folder} standing for the test's own
    /// folder, which is known only at run time.
    /// </summary>
    [Theory]
    [InlineData("configuration that is not JSON", "The configuration {folder}/configuration.json cannot be used: it is not JSON")]
    [InlineData("configuration with a word for a number", "\"Notice_Version\" must be a whole number")]
    [InlineData("configuration with a repeated key", "configuration.json cannot be used: the key \"ServerState\" is given twice")]
    [InlineData("configuration with a number out of range", "\"Leaderboard_DownloadCount\" must be a whole number from 1 to 500")]
    [InlineData("folder that others can write", "The data folder {folder} can be written by other users")]
    [InlineData("signing key that is not hex", "The token signing key in the database {folder}/backend.db is damaged: the entry 'signing_key'")]
    [InlineData("signing key stored as a blob", "The token signing key in the database {folder}/backend.db is damaged: the entry 'signing_key'")]
    public void The_server_refuses_to_start_on_a_broken_data_folder_with_one_line_and_changes_nothing(string damage, string reason)
    {
        // Unix file modes cannot be set on Windows, so there the test ends without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        using var data = new TestDatabase(Form.ServerOnSqlite);
        // Opened and closed once so that the database, its signing key and the configuration file
        // exist before one of them is damaged.
        CloudBackend.Open(data.Options).Dispose();
        var configuration = Path.Combine(data.Folder, "configuration.json");
        switch (damage)
        {
            case "configuration that is not JSON":
                File.WriteAllText(configuration, """{ "ServerState": "closed", """);
                break;
            case "configuration with a word for a number":
                File.WriteAllText(configuration, """{ "Notice_Version": "two" }""");
                break;
            case "configuration with a repeated key":
                File.WriteAllText(configuration, """{ "ServerState": "ok", "ServerState": "closed" }""");
                break;
            case "configuration with a number out of range":
                // The number lies beyond the range of a 32-bit integer (2,147,483,647) as well as
                // above 500, and must still be reported as out of range.
                File.WriteAllText(configuration, """{ "Leaderboard_DownloadCount": 3000000000 }""");
                break;
            case "folder that others can write":
                // Nine set bits are mode 777: read, write and execute for owner, group and others.
                File.SetUnixFileMode(data.Folder, (UnixFileMode)0b111_111_111);
                break;
            case "signing key stored as a blob":
                // The cast keeps the bytes and changes only the type that SQLite stores, so a key
                // with the right content is still refused.
                data.Execute("UPDATE settings SET content = CAST(content AS BLOB) WHERE name = 'signing_key'");
                break;
            default:
                data.Execute("UPDATE settings SET content = 'not a key' WHERE name = 'signing_key'");
                break;
        }

        // Taken after the damage and before the start, so that it shows whether the server
        // repaired or rewrote anything.
        var before = (data.Dump(), File.ReadAllText(configuration));

        var (exitCode, error) = ServerProcess.RunCommand(data.Folder, data.ServerArguments);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason.Replace("{folder}", data.Folder), error);
        Assert.DoesNotContain('\n', error);
        Assert.Equal(before, (data.Dump(), File.ReadAllText(configuration)));
        File.SetUnixFileMode(data.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void A_data_folder_that_is_a_link_to_nothing_is_named_as_such()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var data = new TestDatabase(Form.ServerOnSqlite);
        // The target is never created. The server is pointed at a folder below the link, yet the
        // message must name the link itself, as that is what the operator has to look at.
        var (disk, link) = (Path.Combine(data.Folder, "disk"), Path.Combine(data.Folder, "unmounted"));
        File.CreateSymbolicLink(link, disk);

        var (exitCode, error) = ServerProcess.RunCommand(Path.Combine(link, "QuorvelServer"), data.ServerArguments);

        Assert.Equal(1, exitCode);
        Assert.Equal($"The data folder {link}/QuorvelServer cannot be made: {link} is a link to {disk}, which leads nowhere: "
            + "is its disk mounted?", error.TrimEnd());
        // Nor may the server create the missing target to get its folder made.
        Assert.False(Path.Exists(disk));
    }

    [Fact]
    public async Task A_limit_below_one_is_refused_before_the_server_listens()
    {
        using var data = new TestDatabase(Form.ServerOnSqlite);
        using var backend = CloudBackend.Open(data.Options);
        // Each entry breaks one limit and leaves the others at their defaults, so no refusal can
        // be owed to another entry's value.
        ServerSettings[] wrong =
            [new() { SignInsPerMinute = 0 }, new() { ListenersPerPlayer = -1 }, new() { PostgreSqlWriters = 0 }];

        foreach (var settings in wrong)
        {
            // Port 0 lets the system choose a free port. ThrowsAsync wants exactly
            // ArgumentException, not a type derived from it, and a parameter name given to the
            // exception would be appended to the message and break the check of its ending.
            var refusal = await Assert.ThrowsAsync<ArgumentException>(
                () => CloudServer.StartAsync(backend, settings with { Urls = "http://127.0.0.1:0" }));
            Assert.EndsWith("must be at least 1.", refusal.Message);
        }
    }

    [Theory]
    [InlineData("https://play.example.com/quorvel", true)]
    [InlineData("http://127.0.0.1:5260", true)]
    [InlineData("http://localhost:5260/", true)]
    [InlineData("http://[::1]:5260", true)]
    [InlineData("http://play.example.com", false)]
    [InlineData("http://127.0.0.1.example.com", false)]
    [InlineData("http://localhost@example.com", false)]
    [InlineData("/srv/quorvel", false)]
    public void Plain_http_is_accepted_on_loopback_only(string text, bool isAccepted) =>
        Assert.Equal(isAccepted, ServerAddress.TryParse(text, out _));

    [Fact]
    public async Task The_shipped_tables_serve_a_run_and_a_login()
    {
        using var data = new TestDatabase(Form.Embedded);
        // Replaces the test's design with the tables in the folder that the settings name by
        // default, so that a fault in those tables shows up here.
        using var backend =
            CloudBackend.Open(data.Options with { Design = DesignTables.Load(new ServerSettings().DesignFolder) });
        var player = await TestPlayer.Guest(EmbeddedTransport.Inline(new(backend)), data);

        // A billion kills is meant to complete at least one mission; if none were complete, First
        // would throw below.
        await player.Call(MainGameEnd, TestPlayer.Run(("Kill", 1e9), ("Wood", 100), ("PlayingChapter", 1)));

        var complete = (await player.Rows(TableNames.Missions)).First(row => row["IsComplete"].BOOL == true);
        Assert.Equal("1", await player.Call(OnRewardMission, ("Id", complete["Id"].S)));
        Assert.NotEqual("-1", await player.Call(OpenGiftBox, ("Rarity", 0)));
    }
}
