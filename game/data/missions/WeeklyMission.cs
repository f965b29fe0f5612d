namespace Quorvel.Data;

/// <summary>A mission that starts again every Sunday.</summary>
public sealed class WeeklyMission() : Mission(MissionKind.Weekly)
{
    public static bool ChaeckWeeklyMissions() => AreAllComplete<WeeklyMission>();
}
