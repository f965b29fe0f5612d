namespace Quorvel.Backend;

// The advertisement windows, kept as the days are: a window begins at most once whoever begins it, the first stands for
// every moment before it, and one begun more than a window's length past a clock counts, the first time that clock meets
// it, as begun at that clock's now.
internal sealed partial class Player
{
    private static readonly OpeningKind<DateTimeOffset> Windows =
        new(begun => begun, (earlier, later) => (later - earlier).TotalSeconds, RunsAreWhole: false);

    /// <summary>Begins a window at the back end's own time.</summary>
    public void BeginAdWindow(DateTimeOffset now)
    {
        Openings.Add(Windows, account.AdWindows, now, WindowsSoon(now));
        account.AdWindowStart = now;
    }

    // The window that a clock is in, and those it will begin within a week.
    private static (DateTimeOffset, DateTimeOffset) WindowsSoon(DateTimeOffset now) =>
        (now - AdRules.Window, now + AdRules.Window + Soon);

    private void SeeAdWindows(DateTimeOffset now)
    {
        var reach = now + AdRules.Window;
        account.FarAdWindowSeen = Openings.Meet(
            Windows, account.AdWindows, account.AdWindowStart, now, reach, account.FarAdWindowSeen, WindowsSoon(now));
        account.AdWindowStart = Openings.LatestBy(Windows, account.AdWindows, reach);
    }
}
