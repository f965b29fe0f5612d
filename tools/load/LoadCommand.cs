using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>The <c>load</c> command, which measures a real server process on loopback under a crowd of players.</summary>
internal static class LoadCommand
{
    private const int StoredAccounts = 100_000;
    private const int Players = 1000;

    /// <summary>Long enough for the server's code to be fully compiled.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);

    public static Command Create()
    {
        var postgres = new Option<string?>("--postgres")
        {
            Description = "A connection string: measures on a throwaway schema there, in place of SQLite.",
        };
        var rate = new Option<uint>("--rate") { Description = "Calls offered per second.", DefaultValueFactory = _ => 2200 };
        var seconds = new Option<uint>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 10 };
        var command = new Command("load", "Prints the server's throughput and latency.") { postgres, rate, seconds };
        command.SetAction(given => RunAsync(
            given.GetValue(postgres),
            Math.Max(1, given.GetValue(rate)),
            TimeSpan.FromSeconds(Math.Max(1, given.GetValue(seconds)))));
        return command;
    }

    private static async Task<int> RunAsync(string? postgres, double rate, TimeSpan duration)
    {
        var figures = new Figures();
        using var world = new LoadWorld(postgres);
        var tokens = await world.PopulateAsync(StoredAccounts, Players);
        figures.Report("bare_transactions_per_second", world.MeasureBareTransactions());

        using var server = new ServerProcess(world.Folder, "--PostgreSql", world.PostgreSql ?? "");
        using var crowd = new Crowd(server.Address, tokens);
        await crowd.PlayAsync(rate / 2, WarmUp);
        var processorBefore = server.ProcessorTime;
        var result = await crowd.PlayAsync(rate, duration);
        var processorUsed = server.ProcessorTime - processorBefore;

        figures.Report("calls_per_second", result.CallsPerSecond, atLeast: 2000);
        figures.Report("call_median_ms", Figures.Median(result.CallMilliseconds));
        figures.Report("call_p99_ms", Figures.Percentile(result.CallMilliseconds, 99), atMost: 50);
        figures.Report("leaderboard_ms", Figures.Median(result.LeaderboardMilliseconds), atMost: 10);
        figures.Report("server_cpu_ms_per_call", processorUsed.TotalMilliseconds / result.CallMilliseconds.Length);
        return figures.AreWithinLimits ? 0 : 1;
    }
}
