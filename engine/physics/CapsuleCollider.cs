namespace Quorvel.Engine;

/// <summary>A collider in the shape of an upright capsule, or of a sphere when it is no taller than it is wide.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set; }

    internal override Solid Solid
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            var spine = new Vector3(0, MathF.Max(Height * scale.Y - 2 * radius, 0), 0);
            return new Solid(new Bounds(Transform.ToWorld(Center), spine), radius);
        }
    }
}
