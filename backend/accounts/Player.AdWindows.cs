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
        account.FarAdWindowSeen = Openings.Meet(
            account.AdWindows, account.AdWindowStart, now, reach, account.FarAdWindowSeen, begun => begun);
        account.AdWindowStart = Openings.LatestBy(account.AdWindows, reach);
    }
}
