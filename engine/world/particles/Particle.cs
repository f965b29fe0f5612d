namespace Quorvel.Engine;

/// <summary>One particle. Its position and velocity are in the space that its system's recipe chooses.</summary>
public record struct Particle
{
    public Vector3 Position;

    /// <summary>In units a second.</summary>
    public Vector3 Velocity;

    /// <summary>In degrees, from facing the camera: z turns it on the screen, x and y tilt it.</summary>
    public Vector3 Angles;

    /// <summary>About z, in degrees a second.</summary>
    public float Spin;

    /// <summary>The width at birth; the height follows from the picture's shape.</summary>
    public float Size;

    public Color Color;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>The age at which it dies.</summary>
    public float Lifetime;

    /// <summary>From 0 up to 1: picks its picture and the phase of its sway.</summary>
    public float Variant;
}
