namespace Quorvel.Engine;

/// <summary>
/// A tween placed in a scene. From the moment its object wakes, <c>Tweens.Restart(id)</c> plays it; an object may carry several.
/// </summary>
public sealed class TweenPlayer(AnimatedProperty property, TweenValue end, float seconds) : Component
{
    [NotCopied] private Tween? tween;

    public event Action? Completed;

    public string? Id { get; set; }

    /// <summary>Without one, the tween starts from the value that the property has when it first plays.</summary>
    public TweenValue? From { get; set; }

    public TweenValue End { get; set; } = end;
    public float Seconds { get; set; } = seconds;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;
    public int Loops { get; set; } = 1;
    public LoopKind LoopKind { get; set; }

    /// <summary>Whether <see cref="End"/> is an amount to add to the start.</summary>
    public bool IsRelative { get; set; }

    public bool IsUnscaled { get; set; }

    /// <summary>Whether it restarts each time it is enabled, and rewinds each time it is disabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The tween, paused until something plays it.</summary>
    public Tween Tween => tween is { IsActive: true } ? tween : tween = Build();

    /// <summary>Swings between two values while enabled; the seconds are those of one way.</summary>
    public static TweenPlayer Swing(
        AnimatedProperty property, TweenValue from, TweenValue to, float seconds, bool isUnscaled = false) =>
        new(property, to, seconds)
        {
            From = from,
            Ease = Ease.InOutSine,
            Loops = Tween.Forever,
            LoopKind = LoopKind.Yoyo,
            IsUnscaled = isUnscaled,
            PlaysOnEnable = true,
        };

    public void Restart() => Tween.Restart();

    /// <summary>Makes the tween anew after its settings have changed; it is paused.</summary>
    public void Rebuild()
    {
        tween?.Kill();
        tween = Build();
    }

    protected override void OnWake() => _ = Tween;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable)
            tween?.Rewind();
    }

    protected override void OnDestroy() => tween?.Kill();

    private Tween Build()
    {
        var target = property.FindOn(Object) ?? throw new InvalidOperationException($"{this} finds nothing to tween.");

        // The player is the target, so that killing the tweens of a transform or an image leaves it be.
        var built = new ValueTween(
            this, () => property.Get(target).Numbers, value => property.Set(target, new TweenValue(value)), End.Numbers, Seconds)
        {
            Start = From?.Numbers,
        };
        if (IsRelative)
            built.Relative();
        built.Eased(Ease).Delayed(Delay).Looped(Loops, LoopKind).Unscaled(IsUnscaled).WithId(Id).Kept();
        built.OnComplete(() => Completed?.Invoke()).Pause();
        return built;
    }
}
