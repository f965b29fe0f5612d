namespace Quorvel.Backend;

// The advertisement windows, kept as the days are: a window begins at most once whoever begins it, the first stands for
// every moment before it, and one begun more than a window's length past a clock counts, the first time that clock meets
// it, as begun at that clock's now.
internal sealed partial class Player
{
    private static readonly OpeningKind<DateTimeOffset> Windows =
        new(begun => begun, (earlier, later) => (later - earlier).TotalSeconds, RunsAreWhole: false);

    // Should windows have to be joined, none near this call's clock or the last call's day.
    private (DateTimeOffset, DateTimeOffset)[] windowsKept = [];

    /// <summary>Begins a window at the back end's own time.</summary>
    public void BeginAdWindow(DateTimeOffset now)
    {
        Openings.Add(Windows, account.AdWindows, now, [WindowsNear(now), .. windowsKept]);
        account.AdWindowStart = now;
    }

    // The windows that a clock from the first moment to the second is in or reaches, and those near them.
    private static (DateTimeOffset, DateTimeOffset) WindowsNear(DateTimeOffset from, DateTimeOffset? to = null) =>
        (from - AdRules.Window - Near.Before, (to ?? from) + AdRules.Window + Near.After);

    private void SeeAdWindows(DateTimeOffset now)
    {
        var reach = now + AdRules.Window;
        account.FarAdWindowSeen = Openings.Meet(
            Windows, account.AdWindows, account.AdWindowStart, now, reach, account.FarAdWindowSeen, windowsKept);
        account.AdWindowStart = Openings.LatestBy(Windows, account.AdWindows, reach);
    }
}
