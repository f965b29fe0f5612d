namespace Quorvel.Actors;

// TODO: the behaviour.
/// <summary>A cooldown.</summary>
public sealed class Timer
{
    public EventHandler<TimerEventArgs>? Check { get; set; }
    public TimerEventArgs ReturnTimerArgs() => new();
}
