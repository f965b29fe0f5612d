namespace Quorvel.Backend;

internal sealed partial class Player
{
    /// <summary>The days that an honest clock can claim at this moment: no time zone is more than a day away from UTC.</summary>
    public static (DateOnly Earliest, DateOnly Latest) HonestDays(DateTimeOffset now)
    {
        var today = DateOnly.FromDateTime(now.UtcDateTime);
        return (today.AddDays(-1), today.AddDays(1));
    }

    /// <summary>Moves the calendar on to the player's day. No claim moves it back, so no reset can be had twice.</summary>
    /// <param name="day">The player's day, one of <see cref="HonestDays"/>.</param>
    /// <param name="now">The back end's own clock.</param>
    public void AdvanceTo(DateOnly day, DateTimeOffset now)
    {
        ForgetTheFuture(day, now);
        if (day <= account.Day)
            return;

        var (last, today) = (Midnight(account.Day), Midnight(day));
        if (!GameCalendar.IsSameMonth(last, today))
            ClearMissions(LifeCycleType.Monthly);
        if (!GameCalendar.IsSameWeek(last, today))
            ClearMissions(LifeCycleType.Weekly);
        ClearMissions(LifeCycleType.Daily);

        foreach (var (id, purchases) in account.Packages)
        {
            if (design.Packages.GetValueOrDefault(id)?.HasLimitReset(Midnight(purchases.LastDay), today) == true)
                account.Packages.Remove(id);
        }

        account.VipRewardsTaken.Remove(VipRules.DailyRewardRow);
        account.AttendanceCount++;
        account.Day = day;
    }

    private static DateTime Midnight(DateOnly day) => day.ToDateTime(TimeOnly.MinValue);

    // A day past any honest claim, or a time past now, was stored under a clock that ran ahead, the device's or the
    // server's. Waited for, it would close the day's rewards until it came round; it counts as the present instead, so
    // the next real day opens as for anyone. A claim alone never gets here, so a reset cannot be had twice this way.
    private void ForgetTheFuture(DateOnly day, DateTimeOffset now)
    {
        var latest = HonestDays(now).Latest;
        if (account.Day > latest)
            account.Day = day;
        if (account.LastLoginDay > latest)
            account.LastLoginDay = day;
        if (account.AdWindowStart > now)
            account.AdWindowStart = now;
        foreach (var (id, purchases) in account.Packages)
        {
            if (purchases.LastDay > latest || purchases.LastTime > now)
            {
                account.Packages[id] = purchases with
                {
                    LastDay = purchases.LastDay > latest ? day : purchases.LastDay,
                    LastTime = purchases.LastTime > now ? now : purchases.LastTime,
                };
            }
        }
    }

    private void ClearMissions(LifeCycleType lifeCycle)
    {
        foreach (var mission in design.Missions.Values.Where(mission => mission.LifeCycle == lifeCycle))
            account.Missions.Remove(mission.Id);
    }
}
