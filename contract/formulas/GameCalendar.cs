namespace Quorvel.Contract;

/// <summary>Whether a reset lies between two moments of the player's local time.</summary>
public static class GameCalendar
{
    public static bool IsSameDay(DateTime lastReset, DateTime now) => lastReset.Date == now.Date;

    /// <summary>Weeks run from Sunday to Saturday.</summary>
    public static bool IsSameWeek(DateTime lastReset, DateTime now) =>
        (now.Date - lastReset.Date).Days < 7 && now.DayOfWeek >= lastReset.DayOfWeek;

    public static bool IsSameMonth(DateTime lastReset, DateTime now) =>
        (lastReset.Year, lastReset.Month) == (now.Year, now.Month);
}
