namespace Quorvel.Engine;

/// <summary>
/// What a <see cref="Routine"/> yields in order to wait. A wait is first tested in the next frame, so even one of 0 seconds
/// lasts a frame. Waits hold no state: a loop can keep one and yield it again.
/// </summary>
public sealed class Wait
{
    /// <summary>Waits until after the late steps of this frame.</summary>
    public static readonly Wait EndOfFrame = new(WaitPhase.AfterLateFrame);

    /// <summary>Waits until after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new(WaitPhase.Physics);

    internal static readonly Wait NextFrame = new(WaitPhase.Frame);

    private readonly WaitPhase phase;
    private readonly double seconds;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(WaitPhase phase, double seconds = 0, bool isRealTime = false, Func<bool>? condition = null) =>
        (this.phase, this.seconds, this.isRealTime, this.condition) = (phase, seconds, isRealTime, condition);

    /// <summary>Waits for seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new(WaitPhase.Frame, seconds);

    /// <summary>Waits for seconds of real time, which pass while the game is stopped.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitPhase.Frame, seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new(WaitPhase.Frame, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    internal Begun Begin() => new(this, GameTime.Frame, (isRealTime ? GameTime.RealNow : GameTime.Now) + seconds);

    /// <summary>One use of a wait.</summary>
    internal readonly record struct Begun(Wait Wait, long Frame, double EndTime)
    {
        public bool IsOver(WaitPhase phase) =>
            phase == Wait.phase
            && (phase != WaitPhase.Frame || GameTime.Frame > Frame)
            && (Wait.isRealTime ? GameTime.HasReachedReal(EndTime) : GameTime.HasReached(EndTime))
            && (Wait.condition?.Invoke() ?? true);
    }
}
