namespace Quorvel.Actors;

/// <summary>The state of a cooldown.</summary>
public sealed class TimerEventArgs(int cooldownTime, int currentCooldownTime) : EventArgs
{
    /// <summary>The seconds left.</summary>
    public int CooldownTime { get; } = cooldownTime;

    /// <summary>The seconds of a full cooldown, after the stat.</summary>
    public int CurrentCooldownTime { get; } = currentCooldownTime;
}
