/*
 * Runs a load test from an empty database to a verdict. Create checks the options, and RunAsync
 * fills a LoadWorld, measures the bare database, starts the servers on the same data and lets a
 * Crowd play twice, once to warm up and once to be measured. Processor time is read on both sides
 * of the second play and divided by its calls. The exit code is 0 only when the figures are within
 * their limits.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>The <c>load</c> command, which measures real server processes on loopback under a crowd of players.</summary>
internal static class LoadCommand
{
    private const int StoredAccounts = 100_000;
    private const int Players = 1000;

    /// <summary>Long enough for the servers' code to be fully compiled.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);

    public static Command Create()
    {
        var postgres = new Option<string?>("--postgres")
        {
            Description = "A connection string: measures on a throwaway schema there, in place of SQLite.",
        };
        var rate = new Option<uint>("--rate") { Description = "Calls offered per second.", DefaultValueFactory = _ => 2200 };
        var seconds = new Option<uint>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 10 };
        var servers = new Option<uint>("--servers")
        {
            Description = "Server processes on the one PostgreSQL database, with the players spread over them.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("load", "Prints the servers' throughput and latency.") { postgres, rate, seconds, servers };
        // The crowd gives player n to server n modulo their number and reads the leaderboard with
        // the token of the player numbered like the server, so a server without a player would
        // have no token to be read with.
        command.Validators.Add(given =>
        {
            if (given.GetValue(servers) > 1 && given.GetValue(postgres) is null)
                given.AddError("--servers above 1 needs --postgres: a SQLite database belongs to one server.");
            else if (given.GetValue(servers) > Players)
                given.AddError($"--servers can be at most {Players}, one for each player.");
        });
        // A zero is raised to 1: the crowd divides by the rate and takes player numbers modulo the
        // number of servers.
        command.SetAction(given => RunAsync(
            given.GetValue(postgres),
            Math.Max(1, given.GetValue(rate)),
            TimeSpan.FromSeconds(Math.Max(1, given.GetValue(seconds))),
            (int)Math.Max(1, given.GetValue(servers))));
        return command;
    }

    private static async Task<int> RunAsync(string? postgres, double rate, TimeSpan duration, int serverCount)
    {
        var figures = new Figures();
        // Disposal runs in reverse order: the crowd's connections close first, then the servers
        // go, and only then does the world remove the database under them.
        using var world = new LoadWorld(postgres);
        var tokens = await world.PopulateAsync(StoredAccounts, Players);
        // Comes after the accounts are stored, which it rewrites, and before the servers start, so
        // that they don't compete with it.
        figures.Report("bare_transactions_per_second", world.MeasureBareTransactions());

        var whyNotDatabase = "";
        // Null on SQLite, or when the processes can't be measured; only the second case leaves a
        // reason to print.
        var database = world.PostgreSql is null ? null : DatabaseProcesses.Find(world.PostgreSql, out whyNotDatabase);
        using var servers = new ServerGroup(serverCount, world.Folder, world.PostgreSql);
        using var crowd = new Crowd(servers.Addresses, tokens);
        // Half the rate, and the result is dropped. The readings of processor time start after it,
        // so its cost is not counted.
        await crowd.PlayAsync(rate / 2, WarmUp);

        using var self = Process.GetCurrentProcess();
        var databaseBefore = database?.ProcessorTime;
        var serversBefore = servers.ProcessorTime;
        var loadBefore = self.TotalProcessorTime;
        var result = await crowd.PlayAsync(rate, duration);
        var loadUsed = self.TotalProcessorTime - loadBefore;
        var serversUsed = servers.ProcessorTime - serversBefore;
        // Stays null if there was no database to measure, which selects the branch below.
        var databaseUsed = database?.ProcessorTime - databaseBefore;

        var calls = result.CallMilliseconds.Length;
        // The limit does not follow the --rate option: a run that offers far fewer than 2000 calls
        // per second ends with exit code 1.
        figures.Report("calls_per_second", result.CallsPerSecond, atLeast: 2000);
        figures.Report("call_median_ms", Figures.Median(result.CallMilliseconds));
        figures.Report("call_p99_ms", Figures.Percentile(result.CallMilliseconds, 99), atMost: 50);
        figures.Report("leaderboard_ms", Figures.Median(result.LeaderboardMilliseconds), atMost: 10);
        // 30 seconds of processor time, summed over the servers, for 20,000 calls make 1.5 ms.
        figures.Report("server_cpu_ms_per_call", serversUsed.TotalMilliseconds / calls);
        if (databaseUsed is { } used)
            figures.Report("database_cpu_ms_per_call", used.TotalMilliseconds / calls);
        else if (world.PostgreSql is not null)
            Console.WriteLine($"database_cpu_ms_per_call unmeasured: {whyNotDatabase}");
        figures.Report("load_cpu_ms_per_call", loadUsed.TotalMilliseconds / calls);
        return figures.AreWithinLimits ? 0 : 1;
    }
}
