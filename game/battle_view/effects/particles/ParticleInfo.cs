namespace Quorvel.BattleView;

/// <summary>One reward particle in flight. It hardly moves at first and rushes to its end in the last moments.</summary>
public record struct ParticleInfo(Vector3 start, Vector3 end, float duration, Color startColor, Action? OnParticleComplete)
{
    /// <summary>The seconds flown.</summary>
    public float t { get; set; }

    /// <summary>In degrees.</summary>
    public float rotation { get; init; }

    public readonly float TweenValue => MathF.Pow(2, 10 * (t / duration - 1));

    public readonly Vector3 TweenPosition => Maths.Lerp(start, end, TweenValue);

    public readonly bool IsTimeOver => t >= duration;
}
