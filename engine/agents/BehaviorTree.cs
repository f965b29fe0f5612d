namespace Quorvel.Engine;

/// <summary>
/// Ticks its branches once a frame, in order, until one succeeds. A branch succeeds when each of its tasks does.
/// </summary>
public sealed class BehaviorTree(params BehaviorTask[][] branches) : Component
{
    public BehaviorStatus Tick()
    {
        foreach (var branch in branches)
        {
            if (Array.TrueForAll(branch, static task => task.Tick() == BehaviorStatus.Success))
                return BehaviorStatus.Success;
        }
        return BehaviorStatus.Failure;
    }

    protected override void OnFrame() => Tick();
}
