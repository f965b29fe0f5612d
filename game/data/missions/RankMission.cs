/*
 * Sends the new count to the back end and stores it only on success, so a failed reply leaves
 * progress and completion unchanged.
 */
namespace Quorvel.Data;

/// <summary>A leaderboard goal. Its count changes only after the back end has accepted it.</summary>
public sealed class RankMission() : Mission(MissionKind.Rank)
{
    public override ExecutionStatus GetExecutionStatus() => ExecutionStatus.Rank;

    /// <summary>
    /// The reply is not awaited, so Count can still hold the old value when AddCount returns.
    /// </summary>
    protected override void Advance(double num) => ReportAsync(MissionCounting.Add(Count, num, CompleteCount)).Forget();

    protected override void Pay(ulong itemId)
    {
        if (itemId == 0)
            Log.Info(RewardType + "Type can't receive compensation.");
        base.Pay(itemId);
    }

    private async Task ReportAsync(double count)
    {
        var reply = await AccountCall.SendAsync(FunctionNames.AddMissionCount, ("Type", (int)Type), ("MissionCount", count));
        if (reply.IsSuccess)
            SetCount(count);
    }
}
