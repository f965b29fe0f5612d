namespace Quorvel.Backend;

internal sealed partial class Player
{
    /// <summary>Moves the calendar on to the player's day. It never moves back, so no reset can be had twice.</summary>
    public void AdvanceTo(DateOnly day)
    {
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

    private void ClearMissions(LifeCycleType lifeCycle)
    {
        foreach (var mission in design.Missions.Values.Where(mission => mission.LifeCycle == lifeCycle))
            account.Missions.Remove(mission.Id);
    }
}
