namespace Quorvel.Engine;

public abstract partial class Tween
{
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;

    /// <summary>A second thing to find the tween by, usually a text.</summary>
    public object? Id { get; private set; }

    /// <summary>Whether the tween runs in real time, and so goes on while the game is stopped.</summary>
    public bool IsUnscaled { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Sets the ease, which is <see cref="Ease.OutQuad"/> by default.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits before the first loop.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times in all; there and back again is two.</summary>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        _loops = count < 0 ? Forever : Math.Max(count, 1);
        _loopKind = kind;
        return this;
    }

    /// <inheritdoc cref="IsUnscaled"/>
    public Tween Unscaled(bool isUnscaled = true)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <inheritdoc cref="Id"/>
    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Keeps the tween after it completes, so that it can be restarted.</summary>
    public Tween Kept()
    {
        IsKept = true;
        return this;
    }

    /// <summary>Calls back once, when the delay is over for the first time.</summary>
    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    /// <summary>Calls back each time the value has been set.</summary>
    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    /// <summary>Calls back when the last loop ends; never for a tween that is killed or loses its target.</summary>
    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }
}
