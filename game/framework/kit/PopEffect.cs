namespace Quorvel.Framework;

/// <summary>Makes its object fade in each time it is activated, growing with a little overshoot. Runs in real time.</summary>
public sealed class PopEffect : DrawEffect
{
    private const float Seconds = 0.24f;
    private const float Overshoot = 2.2f;

    private double shownAt;

    /// <summary>The size that it starts from; 1 only fades.</summary>
    public float StartScale { get; init; } = 0.8f;

    public override float Alpha => MathF.Min(1, 2.5f * Progress);

    public override float Scale
    {
        get
        {
            var left = Progress - 1;
            return float.Lerp(StartScale, 1, 1 + left * left * ((Overshoot + 1) * left + Overshoot));
        }
    }

    private float Progress => MathF.Min(1, (float)(GameTime.RealNow - shownAt) / Seconds);

    /// <summary>Pops again, as if the object had just been activated.</summary>
    public void Restart() => shownAt = GameTime.RealNow;

    protected override void OnEnable() => Restart();
}
