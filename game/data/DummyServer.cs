namespace Quorvel.Data;

/// <summary>Stands in for a server's clock on the device: when the last resets were seen. All times are local.</summary>
public sealed partial class DummyServer
{
    private static DummyServer? instance;

    static DummyServer() => ProcessState.OnReset(() => instance = null);

    private DummyServer()
    {
    }

    public static DummyServer Instance => instance ??= new DummyServer();

    public static bool IsNullInstance => instance is null;

    public DateTime DailyLogoutTime { get; set; }

    public DateTime WeeklyLogoutTime { get; set; }

    public DateTime MonthlyLogoutTime { get; set; }

    /// <summary>The time of the latest check for a reset.</summary>
    public DateTime CheckTime { get; set; }

    public DateTime LoginTime { get; set; } = Clock.Now;

    /// <summary>When the lobby last showed its reminders.</summary>
    public DateTime SystemMessageTime { get; set; }

    public bool IsSameDayWithCurrent => GameCalendar.IsSameDay(DailyLogoutTime, CheckTime);

    public bool IsSameWeekWithCurrent => GameCalendar.IsSameWeek(WeeklyLogoutTime, CheckTime);

    public bool IsSameMonthWithCurrent => GameCalendar.IsSameMonth(MonthlyLogoutTime, CheckTime);

    /// <summary>Takes every reset up to now as done.</summary>
    public void MarkResetsSeen() => DailyLogoutTime = WeeklyLogoutTime = MonthlyLogoutTime = CheckTime = Clock.Now;
}
