namespace Quorvel.Actors;

// TODO: the behaviour.
/// <summary>The state of a cooldown.</summary>
public sealed class TimerEventArgs : EventArgs
{
    public int CooldownTime { get; set; }
}
