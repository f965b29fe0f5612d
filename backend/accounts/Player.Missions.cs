/*
 * Moves missions forward when something countable happens, and carries each completion on to the
 * missions that depend on it. Both public methods end in Count, which computes the new progress,
 * stores it, and on completion calls itself or CountMissions for the missions fed by that one.
 */
namespace Quorvel.Backend;

internal sealed partial class Player
{
    /// <summary>Advances every mission of a type, and with them the all-clear missions that their completion feeds.</summary>
    public void CountMissions(MissionType type, double amount)
    {
        foreach (var mission in design.MissionsByType[type])
            Count(mission, amount);
    }

    /// <summary>Raises every mission of a type to a count that the game has worked out itself.</summary>
    public void RaiseMissionsTo(MissionType type, double count)
    {
        // Passes on only the difference: with 3 stored, a count of 5 adds 2, while a count of 3 or
        // less gives no positive amount and is ignored, so progress is not lowered.
        foreach (var mission in design.MissionsByType[type])
            Count(mission, count - account.Missions.GetValueOrDefault(mission.Id).Count);
    }

    private void Count(MissionDesign mission, double amount)
    {
        var progress = account.Missions.GetValueOrDefault(mission.Id);
        // Completed missions stop here, so each completion feeds its followers once.
        if (amount <= 0 || progress.IsComplete || progress.IsRewarded)
            return;

        var target = mission.CompleteCount;
        var count = mission.Kind switch
        {
            MissionKind.Tutorial => progress.Count,
            MissionKind.Boss =>
                MissionCounting.BestRun(mission.Id, KnownChapter, progress.Count, amount, target) ?? progress.Count,
            _ => MissionCounting.Add(progress.Count, amount, target),
        };
        // A tutorial's target is the id of a tutorial to be cleared, not a number to reach.
        var isComplete = mission.Kind == MissionKind.Tutorial ? account.ClearedTutorials.Contains((int)target) : count >= target;
        // A tutorial completes with its count unchanged, so a change of count alone would miss it.
        if (count != progress.Count || isComplete)
            account.Missions[mission.Id] = new MissionProgress(count, isComplete);
        if (!isComplete)
            return;

        // The index is a position in the all-clear list, so the order of that list matters.
        if (MissionCounting.AllClearIndexOf(mission.Kind, mission.Type) is { } index)
            Count(design.MissionsByType[MissionType.AllClear].ElementAt(index), 1);
        if (MissionCounting.FollowUpOf(mission.Kind, mission.Type) is { } followUp)
            CountMissions(followUp, 1);
    }
}
