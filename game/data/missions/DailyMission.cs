namespace Quorvel.Data;

/// <summary>A mission that starts again every day.</summary>
public sealed class DailyMission() : Mission(MissionKind.Daily)
{
    public static bool ChaeckDailyMissions() => AreAllComplete<DailyMission>();
}
