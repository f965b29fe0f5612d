namespace Quorvel.Harness;

/// <summary>
/// Plays the whole game for a stretch of game time, one account after another, each from a seed of its own. A broken
/// session is reported with its seed, and the next one goes on: <c>Play(seed, its length)</c> plays it again.
/// </summary>
public static class Soak
{
    /// <summary>The game time of one account, after which a new one starts.</summary>
    public static readonly TimeSpan SessionLength = TimeSpan.FromHours(2);

    /// <summary>Plays accounts with the seeds seed, seed + 1, and so on, until the game time has been played.</summary>
    /// <param name="report">Hears of each failure as it happens.</param>
    public static SoakResult Play(int seed, TimeSpan length, Action<string>? report = null)
    {
        var (played, failures) = (TimeSpan.Zero, new List<string>());
        for (var session = seed; played < length; session++)
        {
            var failure = PlaySession(session, Min(SessionLength, length - played), out var sessionPlayed);
            played += sessionPlayed;
            if (failure is null)
                continue;
            failures.Add(failure);
            report?.Invoke(failure);
        }

        return new SoakResult(played.TotalHours, failures);
    }

    private static string? PlaySession(int seed, TimeSpan length, out TimeSpan played)
    {
        SoakSession? session = null;
        played = TimeSpan.Zero;
        try
        {
            session = new SoakSession(seed);
            session.Play(length);
            played = session.Played;
            session.Dispose();
            return null;
        }
        catch (Exception failure)
        {
            played = session?.Played ?? TimeSpan.Zero;
            var where = session is null ? "at the start" : $"on a {session.Account} account after {played.TotalMinutes:0} min";
            var found = failure is SoakFailure ? failure.Message : $"{failure.Message}, {Describe(session)}\n{failure}";
            DisposeBroken(session);
            return $"seed {seed}, {where}: {found}";
        }
    }

    private static string Describe(SoakSession? session)
    {
        try
        {
            return session?.Situation ?? "";
        }
        catch (Exception failure)
        {
            return $"which cannot be described: {failure.Message}";
        }
    }

    // A broken game may fail again on its way out; the first failure is the one to report.
    private static void DisposeBroken(SoakSession? session)
    {
        try
        {
            session?.Dispose();
        }
        catch (Exception)
        {
        }
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;
}

/// <summary>The game hours that a soak played, and a line for each failure, with the seed that plays it again.</summary>
public sealed record SoakResult(double Hours, IReadOnlyList<string> Failures);
