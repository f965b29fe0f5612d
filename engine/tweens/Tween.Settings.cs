namespace Quorvel.Engine;

public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private Action? updated;
    private Action? completed;

    /// <summary>A second thing to find the tween by, usually a text.</summary>
    public object? Id { get; private set; }

    /// <summary>Whether the tween runs in real time, and so goes on while the game is stopped.</summary>
    public bool IsUnscaled { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Sets the ease, which is <see cref="Ease.OutQuad"/> by default.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits before the first loop.</summary>
    public Tween Delayed(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times in all; there and back again is two.</summary>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(count, 1);
        loopKind = kind;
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

    /// <summary>Calls back each time the value has been set.</summary>
    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Calls back when the last loop ends; never for a tween that is killed or loses its target.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }
}
