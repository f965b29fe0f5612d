namespace Quorvel.Backend;

// The player's days. Back ends of one world may run on clocks that disagree, and a player's clock may jump, so a day is
// opened at most once whoever opens it: each call's day is the latest day opened that its clock can reach, and a new day
// opens only past it. A day beyond that reach was opened on a clock that ran ahead; the first time a clock meets it, it
// counts as opened on the claimed day, so the next real day opens as for anyone and what it paid counts as taken.
internal sealed partial class Player
{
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
        var reach = HonestDays(now).Latest.AddDays(1);
        var days = account.DaysOpened;

        // A record from before the days were kept refilled the tickets at the first login of a later day.
        if (days.Count == 0)
            account.RaidTicketsDue = account.LastLoginDay < account.Day;
        account.FarDaySeen = Openings.Meet(days, account.Day, day, reach, account.FarDaySeen, NextDay);

        var seen = Openings.LatestBy(days, reach);
        if (day > seen)
        {
            var later = days.Find(run => run.First > day).First;
            Open(Midnight(seen), Midnight(day), later == default ? null : Midnight(later));
            AddDay(days, day);
            seen = day;
        }

        account.Day = seen;
        ResetPackageLimits(days, seen, day, reach, now);
        SeeAdWindows(now);
    }

    private static DateTime Midnight(DateOnly day) => day.ToDateTime(TimeOnly.MinValue);

    private static DateOnly NextDay(DateOnly day) => day.AddDays(1);

    private static void AddDay(List<OpenRun<DateOnly>> days, DateOnly day) => Openings.Add(days, day, NextDay);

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

    // A purchase on a day beyond reach was made under a clock that ran ahead. The first clock behind it to meet it counts it
    // as made on the player's day there, and so does every clock once a later day has opened behind it, so that its limit
    // returns as for a purchase made on that day; until then the clock that made it goes by its own day. A limit returns by
    // the day claimed, which a clock put right may reach without opening it.
    private void ResetPackageLimits(List<OpenRun<DateOnly>> days, DateOnly seen, DateOnly day, DateOnly reach, DateTimeOffset now)
    {
        foreach (var (id, bought) in account.Packages)
        {
            var purchases = bought with
            {
                CountedDay = bought.LastDay > reach && bought.CountedDay == default ? seen : bought.CountedDay,

                // The game delivers the daily contents once a day after this, so it must not lie ahead.
                LastTime = bought.LastTime > now ? now : bought.LastTime,
            };
            account.Packages[id] = purchases;
            var counted = purchases.CountedDay != default && (purchases.LastDay > reach
                || Openings.LatestBy(days, purchases.LastDay.AddDays(-1)) > purchases.CountedDay);
            var since = counted ? purchases.CountedDay : purchases.LastDay;
            if (since < day && design.Packages.GetValueOrDefault(id)?.HasLimitReset(Midnight(since), Midnight(day)) == true)
                account.Packages.Remove(id);
        }
    }

    private void ClearMissions(LifeCycleType lifeCycle)
    {
        foreach (var mission in design.Missions.Values.Where(mission => mission.LifeCycle == lifeCycle))
            account.Missions.Remove(mission.Id);
    }
}
