namespace Quorvel.Data;

/// <summary>A mission that starts again every month.</summary>
public sealed class MonthlyMission() : Mission(MissionKind.Monthly)
{
    public static bool ChaeckMonthlyMissions() => AreAllComplete<MonthlyMission>();
}
