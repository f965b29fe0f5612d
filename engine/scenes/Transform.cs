namespace Quorvel.Engine;

/// <summary>
/// The placement of an object relative to its parent. The axes are left-handed: +x right, +y up, +z away from the camera.
/// </summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localAngles = Vector3.Zero;
    private Vector3 localScale = Vector3.One;

    // Invariant: when a transform is stale, so are all below it.
    [NotCopied] private bool isStale = true;
    [NotCopied] private Matrix4x4 worldMatrix;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localAngles = null;
            Invalidate();
        }
    }

    /// <summary>The local rotation in degrees about each axis. Angles read back as they were set, even beyond a turn.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= localRotation.ToAngles();
        set
        {
            LocalRotation = Quaternion.FromAngles(value);
            localAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = ParentTransform?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => ParentTransform is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = ParentTransform is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The rotation in the world, in degrees about each axis.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>
    /// The product of the scales down to this object; exact unless an unevenly scaled ancestor has a rotated child.
    /// </summary>
    public Vector3 WorldScale => localScale * (ParentTransform?.WorldScale ?? Vector3.One);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a local point into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
                Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>The parent's transform; none at the top of a tree or before the transform is given to an object.</summary>
    public Transform? ParentTransform => Object?.Parent?.Transform;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            var inherited = ParentTransform?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value.Scale / inherited;
        }
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(angles));

    /// <summary>Turns the forward axis toward a point of the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world in this object's space; the origin when the object is scaled flat.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Marks the cached world placement of the subtree as out of date.</summary>
    protected internal virtual void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        worldMatrix = ParentTransform is { } parent ? local * parent.WorldMatrix : local;
        isStale = false;
    }
}
