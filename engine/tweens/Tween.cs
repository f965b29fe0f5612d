namespace Quorvel.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, takes its start value when its delay is over, and is dropped when it
/// completes (unless <see cref="Kept"/>) or when its target is destroyed. <see cref="Tweens"/> makes and finds tweens.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Clocks add up frame times in different precisions; a tween must not end a frame late for that.
    private const double Tolerance = 1e-5;

    private double elapsed;
    private bool hasStartValue;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Seconds = MathF.Max(seconds, 0);
        Tweens.Add(this);
    }

    /// <summary>What the tween is found by and lives no longer than.</summary>
    public object? Target { get; }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>False once killed, or completed and dropped.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>How much of the time has passed, loops included; for an endless tween, of the current loop.</summary>
    public float Progress => IsComplete ? 1 : loops == Forever ? Fraction(PlayedSeconds % Seconds, Seconds)
        : Fraction(PlayedSeconds, Seconds * loops);

    /// <summary>The length with delay and loops.</summary>
    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    /// <summary>Whether a sequence steps this tween in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal bool IsTargetGone => Target switch
    {
        Component component => !component.IsAlive(),
        SceneObject sceneObject => !sceneObject.IsAlive(),
        _ => false,
    };

    private double PlayedSeconds => Math.Max(elapsed - delay, 0);

    public void Play() => IsPlaying = IsActive && !IsComplete;

    public void Pause() => IsPlaying = false;

    /// <summary>Ends the tween where it is, or at its end value (with its completion call) when asked to finish.</summary>
    public void Kill(bool finish = false)
    {
        if (finish)
            Finish();
        IsActive = IsPlaying = false;
    }

    /// <summary>Jumps to the end and completes. An endless tween has no end and plays on.</summary>
    public void Finish()
    {
        if (IsActive && !IsComplete && loops != Forever && !IsTargetGone)
            Seek(TotalSeconds);
    }

    /// <summary>Puts the start value back and pauses, with the delay still to come.</summary>
    public void Rewind()
    {
        if (!IsActive || IsTargetGone)
            return;
        Reset();
        IsPlaying = false;
    }

    /// <summary>Plays again from the very beginning, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Step() => Seek(elapsed + (IsUnscaled ? GameTime.RealDelta : GameTime.Delta));

    internal void Seek(double seconds)
    {
        elapsed = seconds;
        if (seconds + Tolerance < delay)
            return;

        if (!hasStartValue)
        {
            hasStartValue = true;
            Begin();
        }

        var isOver = seconds + Tolerance >= TotalSeconds;
        var loop = isOver ? loops - 1 : Seconds > 0 ? (long)(PlayedSeconds / Seconds) : 0;
        var time = isOver ? 1 : Fraction(PlayedSeconds - loop * Seconds, Seconds);
        Apply(ease.Apply(loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - time : time), loop);
        updated?.Invoke();
        if (!isOver || !IsActive)
            return;

        IsComplete = true;
        IsPlaying = false;
        IsActive = IsKept || IsNested;
        completed?.Invoke();
    }

    internal void Reset()
    {
        elapsed = 0;
        IsComplete = false;
        ShowStart();
    }

    private protected virtual void ShowStart()
    {
        if (hasStartValue)
            Apply(0, 0);
    }

    /// <summary>Takes the start value; called once.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the tween at a fraction of its way, which some eases take outside 0 to 1.</summary>
    private protected abstract void Apply(float amount, long loop);

    private static float Fraction(double part, double whole) => whole > 0 ? (float)Math.Clamp(part / whole, 0, 1) : 1;
}
