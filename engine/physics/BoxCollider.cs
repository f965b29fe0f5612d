namespace Quorvel.Engine;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Solid Solid => new(new Bounds(Center, Size).Transformed(Transform.WorldMatrix), 0);
}
