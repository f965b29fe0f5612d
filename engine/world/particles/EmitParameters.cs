namespace Quorvel.Engine;

/// <summary>What to set on emitted particles instead of following the recipe; whatever is absent follows it.</summary>
public readonly record struct EmitParameters
{
    /// <summary>In the world.</summary>
    public Vector3? Position { get; init; }

    /// <inheritdoc cref="Particle.Angles"/>
    public Vector3? Angles { get; init; }

    public float? Size { get; init; }
}
