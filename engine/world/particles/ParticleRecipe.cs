namespace Quorvel.Engine;

/// <summary>How a <see cref="ParticleSystem"/> emits, moves and shows its particles. In seconds and world units.</summary>
public sealed record ParticleRecipe
{
    /// <summary>How many particles are emitted at once when a play, or a loop of it, begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles are emitted per second for the duration.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether a play begins as if it had run for a lifetime, so that rain already fills the screen.</summary>
    public bool StartsFull { get; init; }

    public int MaxParticles { get; init; } = 200;

    /// <summary>Whether particles stay behind when their object moves; if not, they move, turn and scale with it.</summary>
    public bool IsInWorldSpace { get; init; }

    /// <summary>Half the size of the box around the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Where particles head, along the object's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>By how many degrees a particle may stray from the direction, about z; 180 sends them all round.</summary>
    public float Spread { get; init; } = 180;

    public Interval Speed { get; init; }

    public Interval Lifetime { get; init; } = 1;

    /// <inheritdoc cref="Particle.Size"/>
    public Interval Size { get; init; } = 1;

    /// <summary>The turn on the screen at birth, in degrees.</summary>
    public Interval Rotation { get; init; }

    /// <inheritdoc cref="Particle.Spin"/>
    public Interval Spin { get; init; }

    /// <summary>The downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, as snow does.</summary>
    public float Sway { get; init; }

    /// <summary>The size at death as a multiple of that at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; }

    /// <summary>Above 0, the picture's top points along the motion and it is longer by the way covered in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>A trail, where the system has one, is as long as the way covered in this time.</summary>
    public float TrailTime { get; init; } = 0.08f;
}
