namespace Quorvel.Backend;

// The player's days. Back ends of one world may run on clocks that disagree, and a player's clock may jump, so a day is
// opened at most once whoever opens it: each call's day is the latest day opened that its clock can reach, and a new day
// opens only past it. A day beyond that reach was opened on a clock that ran ahead; the first time a clock meets it, it
// counts as opened on the claimed day, so the next real day opens as for anyone and what it paid counts as taken.
internal sealed partial class Player
{
    // Should kept openings have to be joined, a gap that reaches from so far before a clock's present, where the right clock
    // may be if this one is a little ahead, to so far after it, stays open.
    private static readonly (TimeSpan Before, TimeSpan After) Near = (TimeSpan.FromDays(3), TimeSpan.FromDays(3));

    private static readonly OpeningKind<DateOnly> Days =
        new(day => day.AddDays(1), (earlier, later) => later.DayNumber - earlier.DayNumber, RunsAreWhole: true);

    /// <summary>The days that an honest clock can claim at this moment: no time zone is more than a day away from UTC.</summary>
    public static (DateOnly Earliest, DateOnly Latest) HonestDays(DateTimeOffset now)
    {
        var today = DateOnly.FromDateTime(now.UtcDateTime);
        return (today.AddDays(-1), today.AddDays(1));
    }

    /// <summary>Moves the calendar on to the player's day. No claim and no clock opens a day twice.</summary>
    /// <param name="day">The player's day, one of <see cref="HonestDays"/>.</param>
    /// <param name="now">The back end's own clock.</param>
    public void AdvanceTo(DateOnly day, DateTimeOffset now)
    {
        // A clock just past midnight may have opened the day after this one's latest: that day is within reach.
        var (earliest, latest) = HonestDays(now);
        var reach = latest.AddDays(1);
        var days = account.DaysOpened;

        // Should days have to be joined, none that this clock or the last call's is near: either may be the right one.
        var before = account.Day;
        (DateOnly, DateOnly)[] keep = [DaysNear(earliest, reach), DaysNear(before.AddDays(-1), before.AddDays(2))];
        windowsKept = [WindowsNear(now), WindowsNear(UtcMidnight(before), UtcMidnight(before.AddDays(2)))];

        // A record from before the days were kept refilled the tickets at the first login of a later day.
        if (days.Count == 0)
            account.RaidTicketsDue = account.LastLoginDay < account.Day;
        account.FarDaySeen = Openings.Meet(Days, days, account.Day, day, reach, account.FarDaySeen, keep);

        // The last day met beyond a clock's reach was opened by a clock far ahead, not one a moment ahead: the days before
        // it open as they come.
        var seen = Openings.LatestBy(Days, days, reach);
        if (seen > day && seen == account.FarDaySeen)
            seen = Openings.LatestBy(Days, days, seen.AddDays(-1));
        if (day > seen)
        {
            var later = days.Find(run => run.First > day).First;
            Open(Midnight(seen), Midnight(day), later == default ? null : Midnight(later));
            Openings.Add(Days, days, day, keep);
            seen = day;
        }

        account.Day = seen;
        SeePackages(seen, reach, now);
        SeeAdWindows(now);
    }

    private static DateTime Midnight(DateOnly day) => day.ToDateTime(TimeOnly.MinValue);

    private static DateTimeOffset UtcMidnight(DateOnly day) => new(day, TimeOnly.MinValue, TimeSpan.Zero);

    private static (DateOnly, DateOnly) DaysNear(DateOnly from, DateOnly to) =>
        (from.AddDays(-Near.Before.Days), to.AddDays(Near.After.Days));

    // A week or a month resets with the first of its days to open. A clock that ran ahead may have opened a later one
    // already, and so has had that reset.
    private void Open(DateTime last, DateTime today, DateTime? later)
    {
        bool HasBegun(Func<DateTime, DateTime, bool> isSame) => isSame(last, today) || later is { } next && isSame(today, next);

        if (!HasBegun(GameCalendar.IsSameMonth))
            ClearMissions(LifeCycleType.Monthly);
        if (!HasBegun(GameCalendar.IsSameWeek))
            ClearMissions(LifeCycleType.Weekly);
        ClearMissions(LifeCycleType.Daily);
        account.VipRewardsTaken.Remove(VipRules.DailyRewardRow);
        account.AttendanceCount++;
        account.RaidTicketsDue = true;
    }

    private void ClearMissions(LifeCycleType lifeCycle)
    {
        foreach (var mission in design.Missions.Values.Where(mission => mission.LifeCycle == lifeCycle))
            account.Missions.Remove(mission.Id);
    }
}
