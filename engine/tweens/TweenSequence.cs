namespace Quorvel.Engine;

/// <summary>Tweens and calls on one time line, played as one tween. It loops by restarting and is never eased.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private long currentLoop;

    internal TweenSequence(object? target) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Adds a tween that starts at a given time.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        steps.Add((seconds, tween));
        Seconds = MathF.Max(Seconds, (float)(seconds + tween.TotalSeconds));
        return this;
    }

    private protected override void ShowStart()
    {
        currentLoop = 0;
        ResetSteps();
    }

    private protected override void Apply(float amount, long loop)
    {
        if (loop != currentLoop)
        {
            currentLoop = loop;
            SeekSteps(Seconds);
            ResetSteps();
        }
        SeekSteps(amount * Seconds);
    }

    private void SeekSteps(double time)
    {
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[i];
            if (tween.IsActive && !tween.IsComplete && !tween.IsTargetGone)
                tween.Seek(time - start);
        }
    }

    // Backwards, so that of several tweens of one value the first has the last word.
    private void ResetSteps()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (!steps[i].Tween.IsTargetGone)
                steps[i].Tween.Reset();
        }
    }
}
