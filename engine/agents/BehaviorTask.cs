namespace Quorvel.Engine;

/// <summary>An action or a condition in a <see cref="BehaviorTree"/>.</summary>
public abstract class BehaviorTask
{
    public abstract BehaviorStatus Tick();

    /// <summary>Goes back to the default settings.</summary>
    public abstract void Reset();
}
