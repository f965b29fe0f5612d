namespace Quorvel.Engine;

/// <summary>
/// A volume that casts hit and that reports contacts. It pushes nothing, and stays axis-aligned when its object turns.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Whether casts pass through, so that the volume only makes contacts.</summary>
    public bool IgnoresCasts { get; set; }

    internal abstract Solid Solid { get; }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
