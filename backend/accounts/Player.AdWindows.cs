namespace Quorvel.Backend;

// The advertisement windows, kept as the days are: a window begins at most once whoever begins it, and one begun more
// than a window's length past a clock counts, the first time that clock meets it, as begun at that clock's now.
internal sealed partial class Player
{
    /// <summary>Begins a window at the back end's own time.</summary>
    public void BeginAdWindow(DateTimeOffset now)
    {
        AddWindow(account.AdWindows, now);
        account.AdWindowStart = now;
    }

    private static void AddWindow(List<OpenRun<DateTimeOffset>> windows, DateTimeOffset start) =>
        Openings.Add(windows, start, begun => begun);

    private void SeeAdWindows(DateTimeOffset now)
    {
        var reach = now + AdRules.Window;
        var windows = AdWindows(now, reach);
        var latest = windows[^1].Last;
        if (latest > reach && latest > account.FarAdWindowSeen)
        {
            AddWindow(windows, now);
            account.FarAdWindowSeen = latest;
        }

        account.AdWindowStart = Openings.LatestBy(windows, reach);
    }

    // A record from before the windows were kept has the start of its last one only.
    private List<OpenRun<DateTimeOffset>> AdWindows(DateTimeOffset now, DateTimeOffset reach)
    {
        var windows = account.AdWindows;
        if (windows.Count > 0)
            return windows;

        var start = account.AdWindowStart;
        if (start <= reach)
        {
            windows.Add(new(DateTimeOffset.MinValue, start));
        }
        else
        {
            windows.AddRange([new(DateTimeOffset.MinValue, now), new(start, start)]);
            account.FarAdWindowSeen = start;
        }

        return windows;
    }
}
