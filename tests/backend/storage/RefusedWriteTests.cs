/*
 * Makes the storage refuse writes while players are making calls, by a full disk, failing writes
 * for one account or cut PostgreSQL connections, and compares what callers were told with what was
 * stored. The tests send their calls through EndRun, ClearTutorial or EarnUntil and then read the
 * accounts back. A stored run adds 5 experience, so the total shows whether a refused call was
 * stored after all. Where a test sends a refused call again, it first lifts the fault and waits
 * for the back end to be available.
 */
using System.Data;
using Microsoft.Data.Sqlite;
using Npgsql;
using Quorvel.Harness;
using static SQLitePCL.raw;

namespace Quorvel.Backend.Tests;

/// <summary>Writes that the database refuses for a cause that leaves it as it was are reported as not delivered.</summary>
public class RefusedWriteTests
{
    [EveryForm]
    public async Task A_full_disk_holds_the_back_end_out_of_reach_changes_nothing_and_takes_the_calls_once_there_is_room(
        Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        // Sends no calls, so it has to notice the outage and the recovery without a failed call to
        // tell it. It is null where the world has no address, and the player's own connection is
        // then asked instead.
        using var watching = world.Address is { } address ? new HttpTransport(address) : null;

        var full = world.FillDisk();
        await Fails(CloudFailure.NetworkUnavailable, EndRun(player));
        await Fails(CloudFailure.NetworkUnavailable, ClearTutorial(player));

        // Two calls were refused but a single fault is reported: the second refusal must not add
        // another.
        var fault = Assert.Single(world.TakeFaults()).Message;
        // PostgreSQL passes on the operating system's wording, while SQLite has a message of its
        // own.
        Assert.Contains(form == Form.ServerOnPostgreSql ? "No space left on device" : "database or disk is full", fault);
        Assert.False(player.Cloud.IsReachable);
        // Only the embedded form names the full disk as a local fault. Players of a server just
        // see it out of reach.
        Assert.Equal(form == Form.Embedded ? LocalFault.DiskFull : LocalFault.None, player.Cloud.LocalFault);
        Assert.Equal(0, player.Account.Exp);
        Assert.Empty(player.Account.ClearedTutorials);
        if (watching is not null)
            await Listening.Until(() => !watching.IsReachable);

        // Tried again each second, and still refused.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        Assert.False(world.Backend.IsAvailable);

        full.Dispose();
        // No call is sent until this holds, so the back end has to find the room by its own
        // retries.
        await Listening.Until(() => world.Backend.IsAvailable && (watching?.IsReachable ?? player.Cloud.IsReachable));
        Assert.Equal(LocalFault.None, player.Cloud.LocalFault);
        await EndRun(player);
        await ClearTutorial(player);
        // 5 and not 10: the run refused while the disk was full left nothing behind, and only the
        // repeated one counts.
        Assert.Equal(5, player.Account.Exp);
        Assert.Equal([2], player.Account.ClearedTutorials);
    }

    [EveryForm]
    public async Task An_error_of_the_disk_fails_only_the_call_that_meets_it_and_leaves_the_back_end_in_reach_of_the_rest(
        Form form)
    {
        await using var world = await World.Start(form);
        var (damaged, holder) = (await world.Guest(), await world.Guest(device: "holder"));
        var others = await Task.WhenAll(Enumerable.Range(0, 4).Select(index => world.Guest(device: $"other {index}")));
        using var health = world.Address is { } address ? new HttpClient { BaseAddress = address.Uri } : null;

        var faults = Enum.GetValues<WriteFault>();
        foreach (var fault in faults)
        {
            // Aimed at one account's id and lifted at the end of each pass, so that the kinds of
            // fault never overlap.
            using var failing = world.FailWrites(damaged.Id, fault);

            // On SQLite the other calls share a commit with the failing one, which fails them all if it fails as a whole:
            // a bad spot fails the commit itself, which SQLite then undoes.
            var calls = await world.SendBehindACommit(holder, EndRun, () => [EndRun(damaged), .. others.Select(EndRun)]);
            await Fails(CloudFailure.NetworkUnavailable, calls[0]);
            // Awaiting is the assertion here, as a refusal of any of the four would be thrown.
            await Task.WhenAll(calls[1..]);
            await Fails(CloudFailure.NetworkUnavailable, ClearTutorial(damaged));

            Assert.True(world.Backend.IsAvailable);
            Assert.True(health is null || (await health.GetAsync("health")).IsSuccessStatusCode);
            // An unwritable page has no error code of its own: the failed system call reaches the
            // caller as an I/O error.
            var reported = fault == WriteFault.UnwritablePage ? WriteFault.IoError : fault;
            // One fault for each of the two refused calls, and none for the calls that shared a
            // commit with the first. Faults left over from an earlier pass would break the count.
            Assert.Equal([reported, reported], world.TakeFaults().Select(FaultOf));
        }

        Assert.Equal(0, damaged.Account.Exp);
        // One run is stored per pass, so three kinds of fault would make 15.
        Assert.All(others, other => Assert.Equal(5 * faults.Length, other.Account.Exp));
        await EndRun(damaged);
        Assert.Equal(5, damaged.Account.Exp);
    }

    /// <summary>
    /// A commit undone by a bad spot is done again by halves, and one half may be stored before the other meets a full disk:
    /// a call that is refused, and may so be sent again, is one that was not stored.
    /// </summary>
    [Theory]
    [InlineData(Form.Embedded)]
    [InlineData(Form.ServerOnSqlite)]
    public async Task A_call_stored_by_one_half_of_a_commit_is_answered_though_the_other_half_meets_a_full_disk(Form form)
    {
        await using var world = await World.Start(form);
        var (damaged, holder) = (await world.Guest(), await world.Guest(device: "holder"));
        var others = await Task.WhenAll(Enumerable.Range(0, 4).Select(index => world.Guest(device: $"other {index}")));
        var ids = string.Join(", ", others.Select(other => $"'{other.Id}'"));

        using var failing = world.FailWrites(damaged.Id, WriteFault.UnwritablePage);
        // Runs inside the back end's write as an account's row changes. While the first, shared
        // commit is being built, none of the four runs is committed, so the count is 0 and nothing
        // happens. Once one half is stored, the next change to one of the four finds it and makes
        // the disk full.
        using var filling = world.OnIdentityChange(changed =>
        {
            // Read on a connection of its own, which sees only what is committed.
            if (others.Any(other => other.Id == changed)
                && world.Data.Scalar<long>($"SELECT count(*) FROM identities WHERE id IN ({ids}) AND account LIKE '%\"Exp\":5%'") > 0)
                world.Backend.IsDiskFullForTests = true;
        });
        var calls = await world.SendBehindACommit(holder, EndRun, () => [EndRun(damaged), .. others.Select(EndRun)]);
        // Turns each outcome into true for answered or false for refused. A failure of any other
        // kind is not caught and fails the test.
        var answered = await Task.WhenAll(calls.Select(async call =>
        {
            try
            {
                await call;
                return true;
            }
            catch (CloudException refused) when (refused.Failure == CloudFailure.NetworkUnavailable)
            {
                return false;
            }
        }));
        world.Backend.IsDiskFullForTests = false;
        await Listening.Until(() => world.Backend.IsAvailable);
        world.TakeFaults();

        Assert.False(answered[0]);
        // Without a refusal among the four, the full disk was never met and the comparison below
        // would prove little.
        Assert.Contains(false, answered[1..]);
        // Answers of true, true, false, false need experience of 5, 5, 0, 0. This catches a
        // refused call that was stored as well as an answered one that was lost.
        Assert.Equal(answered[1..].Select(isAnswered => isAnswered ? 5.0 : 0), others.Select(other => other.Account.Exp));
    }

    /// <summary>
    /// The last form of the enum, so the test runs on PostgreSQL alone.
    /// </summary>
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task A_call_whose_connection_is_cut_before_its_commit_is_done_is_not_delivered_and_goes_when_sent_again(
        Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        // Declared outside the block so that its result is awaited only after commits are
        // released.
        Task<string> ending;
        using (world.Data.HoldCommits())
        {
            ending = EndRun(player);
            // Repeated because the call may not have reached its commit yet; the first pass that
            // cuts a connection ends the wait.
            await Listening.Until(() => world.Data.CutWaitingConnections() > 0);
        }

        await Fails(CloudFailure.NetworkUnavailable, ending);
        Assert.Equal(0, player.Account.Exp);
        await Listening.Until(() => world.Backend.IsAvailable);
        await EndRun(player);
        Assert.Equal(5, player.Account.Exp);
    }

    /// <summary>The server's own process meets the cut at every point of a transaction, the commit's message included.</summary>
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task Calls_whose_connections_are_cut_again_and_again_are_each_acknowledged_or_not_delivered(Form form)
    {
        using var data = new TestDatabase(form);
        using var server = new ServerProcess(data.Folder, data.ServerArguments);
        using var transport = new HttpTransport(server.Address, watchesServer: false);
        var players = await TestPlayer.Guests(transport, data, 16);
        using var playing = new CancellationTokenSource();
        // The array starts every player's loop now, and once. A lazy sequence would start them
        // only when read.
        var acknowledged = players.Select(player => EarnUntil(player, playing.Token)).ToArray();

        for (var cut = 0; cut < 60; cut++)
        {
            await Task.Delay(50);
            data.CutWorkers();
        }
        await playing.CancelAsync();

        var stored = await Task.WhenAll(players.Select(async player => (await player.Rows(TableNames.UserInfo))[0]["Relic"].N));
        // Compared as text, since stored numbers arrive as strings. Fewer relics than the count
        // means an acknowledged call was lost, more means a refused one was stored.
        Assert.Equal((await Task.WhenAll(acknowledged)).Select(count => $"{count}"), stored);
    }

    /// <summary>A refusal that stopped the PostgreSQL server may have come after the commit, which its log would hold.</summary>
    [Theory]
    [InlineData("57P01", "FATAL", true, true)]
    [InlineData("53100", "ERROR", true, true)]
    [InlineData("58030", "PANIC", false, true)]
    [InlineData("58030", "PANIC", true, false)]
    [InlineData("53100", "PANIC", true, false)]
    [InlineData("23505", "ERROR", false, false)]
    public void A_commit_refused_as_the_server_stops_may_have_been_applied(
        string state, string severity, bool isCommitting, bool isUnapplied)
    {
        var refusal = new PostgresException("refused", severity, severity, state);

        // The same code 53100 is unapplied as an ERROR but not as a PANIC during the commit.
        // Before the commit even a PANIC leaves nothing applied. 23505, a unique violation, is
        // expected to be false although no commit was under way.
        Assert.Equal(isUnapplied, PostgreSqlDatabase.IsUnapplied(refusal, isCommitting, ConnectionState.Open));
    }

    private static async Task<int> EarnUntil(TestPlayer player, CancellationToken stop)
    {
        var acknowledged = 0;
        // The token is checked only between calls and not passed to them, so the last call still
        // gets its answer and is counted.
        while (!stop.IsCancellationRequested)
        {
            try
            {
                // Pays one relic and no experience, so a player's relics equal the number of calls
                // stored.
                await player.Call(WarpStageSuccess, ("Exp", 0), ("Relic", 1));
                acknowledged++;
            }
            catch (CloudException refused) when (refused.Failure == CloudFailure.NetworkUnavailable)
            {
                // Not delivered, and so not counted.
            }
        }

        return acknowledged;
    }

    /// <summary>
    /// An unknown error becomes null, which matches no expected fault and so fails the comparison.
    /// UnwritablePage is never returned, which is why the test expects IoError in its place.
    /// </summary>
    private static WriteFault? FaultOf(Exception fault) => fault switch
    {
        SqliteException { SqliteErrorCode: SQLITE_IOERR } or PostgresException { SqlState: PostgresErrorCodes.IoError } =>
            WriteFault.IoError,
        SqliteException { SqliteErrorCode: SQLITE_CORRUPT } or PostgresException { SqlState: PostgresErrorCodes.DataCorrupted } =>
            WriteFault.DamagedPage,
        _ => null,
    };

    private static Task<string> EndRun(TestPlayer player) => player.Call(MainGameEnd, TestPlayer.Run(("Exp", 5)));

    private static Task<string> ClearTutorial(TestPlayer player) => player.Call(OnClearTutorial, ("Id", 2));
}
