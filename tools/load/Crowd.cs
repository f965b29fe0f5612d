using System.Diagnostics;
using Quorvel.Backend;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>Players on a connection each, who report runs and buy by turns, while one reads the leaderboard.</summary>
/// <remarks>
/// Calls follow a timetable and are timed from when they were due, so a server that falls behind is charged for the queue.
/// Player n plays on server n modulo their number, so that no two servers' shares differ by more than one player, and the
/// leaderboard is read from each server in turn.
/// </remarks>
internal sealed class Crowd(IReadOnlyList<ServerAddress> servers, List<string> tokens) : IDisposable
{
    private const int LeaderboardRows = 100;

    private const string RunReport = """
        {
          "Kill": "850", "WeaponUpgrade": "12", "QuestComplete": "140", "QuestUpgrade": "9",
          "Wood": "6", "Bronze": "2", "Silver": "1", "Gold": "0", "MetalId": "1400000005", "ConsumedMetal": "40",
          "Exp": "12500.5", "TotalMoney": "3.2E+09", "PetCoin": "3", "RaidPetCoin": "0",
          "NormalForcemetal": "5", "EnhancedForcemetal": "1", "GreateForcemetal": "0",
          "PlayingChapter": "4", "PlayTime": "310", "IsBossKill": "False"
        }
        """;

    /// <summary>Force metal, of which there is no limit.</summary>
    private const string Purchase = """{ "Id": "1500000001", "TransactionId": null }""";

    private static readonly TimeSpan LeaderboardInterval = TimeSpan.FromMilliseconds(100);

    private readonly HttpTransport[] connections =
        [.. tokens.Select((_, player) => new HttpTransport(servers[player % servers.Count], watchesServer: false))];

    public async Task<CrowdResult> PlayAsync(double callsPerSecond, TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var interval = TimeSpan.FromSeconds(tokens.Count / callsPerSecond);
        var leaderboard = RepeatAsync(watch, TimeSpan.Zero, LeaderboardInterval, duration, ReadLeaderboardAsync);
        var players = await Task.WhenAll(tokens.Select((_, player) =>
            RepeatAsync(watch, interval * player / tokens.Count, interval, duration, turn => CallAsync(player, turn))));

        double[] calls = [.. players.SelectMany(milliseconds => milliseconds)];
        return new CrowdResult(calls.Length / watch.Elapsed.TotalSeconds, calls, [.. await leaderboard]);
    }

    public void Dispose() => Array.ForEach(connections, connection => connection.Dispose());

    private static async Task<List<double>> RepeatAsync(
        Stopwatch watch, TimeSpan first, TimeSpan interval, TimeSpan end, Func<int, Task> request)
    {
        List<double> milliseconds = [];
        for (var due = first; due < end; due += interval)
        {
            if (due - watch.Elapsed is { Ticks: > 0 } early)
                await Task.Delay(early);

            // A timer may fire a little ahead of time.
            var start = TimeSpan.FromTicks(Math.Min(due.Ticks, watch.Elapsed.Ticks));
            await request(milliseconds.Count);
            milliseconds.Add((watch.Elapsed - start).TotalMilliseconds);
        }

        return milliseconds;
    }

    private async Task CallAsync(int player, int turn)
    {
        var (name, body) =
            (player + turn) % 2 == 0 ? (FunctionNames.MainGameEnd, RunReport) : (FunctionNames.BuyShopItem, Purchase);
        var call = new FunctionCall(name, body, DateOnly.FromDateTime(DateTime.Now));
        var reply = await connections[player].SendAsync(new InvokeFunction(call), tokens[player]);

        // A refusal is cheaper than the work that is being measured.
        if (reply.Error is not null || reply.Body.StartsWith('-'))
            throw new InvalidOperationException($"{name} was refused: {reply.Body}");
    }

    /// <summary>Reads as the first player on the server whose turn it is.</summary>
    private async Task ReadLeaderboardAsync(int turn)
    {
        var player = turn % servers.Count;
        var query = new QueryRecords("users-aws/levels", new RealtimeQuery("level", LimitToLast: LeaderboardRows));
        if ((await connections[player].SendAsync(query, tokens[player])).Count != LeaderboardRows)
            throw new InvalidOperationException("The leaderboard is incomplete.");
    }
}
