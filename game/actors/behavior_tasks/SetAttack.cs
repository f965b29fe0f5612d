/*
 * Copies the chosen attack and its delay from the input variables to the result variables in one
 * tick.
 */
namespace Quorvel.Actors;

/// <summary>Publishes which attack comes next, and after how many seconds.</summary>
public sealed class SetAttack : BehaviorTask
{
    public Shared<float> waitTime = new(1);
    public Shared<float> waitResult = new();
    public Shared<int> selectAttack = new();
    public Shared<int> attackResult = new();

    public override BehaviorStatus Tick()
    {
        (waitResult.Value, attackResult.Value) = (waitTime.Value, selectAttack.Value);
        return BehaviorStatus.Success;
    }

    /// <summary>
    /// Replaces the Shared objects instead of clearing them, so earlier holders keep the old
    /// values.
    /// </summary>
    public override void Reset() => (waitTime, waitResult, selectAttack, attackResult) = (new(1), new(), new(), new());
}
