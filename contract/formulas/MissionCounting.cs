namespace Quorvel.Contract;

/// <summary>How missions advance and which other missions their completion advances.</summary>
public static class MissionCounting
{
    /// <summary>The family that a mission id names; null for an id that names none.</summary>
    public static MissionKind? KindOf(ulong missionId)
    {
        var kind = (MissionKind)(missionId / 10_000 % 100);
        return Enum.IsDefined(kind) ? kind : null;
    }

    /// <summary>The chapter of a boss mission: the last two digits of its id.</summary>
    public static int ChapterOf(ulong bossMissionId) => (int)(bossMissionId % 100);

    /// <summary>The count of a daily, weekly, monthly or rank mission after an increment.</summary>
    public static double Add(double count, double amount, double target) => Math.Min(target, count + amount);

    /// <summary>A boss mission keeps the best single run of its own chapter; null when this run changes nothing.</summary>
    public static double? BestRun(ulong bossMissionId, int playerChapter, double count, double reached, double target) =>
        ChapterOf(bossMissionId) == playerChapter && reached >= count ? Math.Min(target, reached) : null;

    /// <summary>Which all-clear mission, counted in table order, gains 1 when this mission completes; null for none.</summary>
    public static int? AllClearIndexOf(MissionKind kind, MissionType type) =>
        type != MissionType.AllClear && kind <= MissionKind.Monthly ? kind - MissionKind.Daily : null;

    /// <summary>The type of the missions that gain 1 when this mission completes; null for none.</summary>
    public static MissionType? FollowUpOf(MissionKind kind, MissionType type) => (kind, type) switch
    {
        (MissionKind.Daily, MissionType.AllClear) => MissionType.DailyMission,
        (MissionKind.Weekly, MissionType.AllClear) => MissionType.WeeklyMission,
        _ => null,
    };

    /// <summary>What the end of a run counts, in order. An interim report counts its wood coins only.</summary>
    public static (MissionType Type, double Amount)[] OfTimeslip(double kills, int woodCoins) =>
    [
        (MissionType.TimeSlip, 1),
        (MissionType.TutorialClear, 1),
        (MissionType.MonsterKill, kills),
        (MissionType.AcquiredCostumeCoin, woodCoins),
    ];
}
