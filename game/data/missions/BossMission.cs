namespace Quorvel.Data;

/// <summary>The kills that one run needs before its chapter's boss appears. It counts the best run, not the sum.</summary>
public sealed class BossMission() : Mission(MissionKind.Boss)
{
    public static bool ChaeckBossMissions() => AreAllComplete<BossMission>();

    public override ExecutionStatus GetExecutionStatus() => ExecutionStatus.Boss;

    protected override void Advance(double num)
    {
        if (MissionCounting.BestRun(Id, User.Instance.Chapter, Count, num, CompleteCount) is { } best)
            SetCount(best);
    }
}
