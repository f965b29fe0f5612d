namespace Quorvel.Engine;

/// <summary>How a tick of a <see cref="BehaviorTask"/> went.</summary>
public enum BehaviorStatus
{
    Failure,
    Success,
}
