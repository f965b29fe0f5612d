namespace Quorvel.Engine;

/// <summary>How a camera sees the world at one moment.</summary>
/// <param name="WorldToScreen">
/// Takes a point to (x * w, y * w, distance, w): x and y in screen pixels, the distance along the camera's forward axis, and w
/// that distance again in perspective or 1 without.
/// </param>
/// <param name="Rotation">The camera's rotation, for what must face it.</param>
/// <param name="Near">The least distance at which anything is drawn.</param>
public readonly record struct Projection(Matrix4x4 WorldToScreen, Quaternion Rotation, float Near)
{
    /// <summary>The screen position of a point, with its distance as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, WorldToScreen);
        return new Vector3(projected.W == 0 ? Vector2.Zero : projected.AsVector2() / projected.W, projected.Z);
    }

    /// <summary>
    /// Lays a quad over the parallelogram that two edges span from a corner in the world.
    /// False if it reaches behind the near distance, in which case it is not to be drawn.
    /// </summary>
    public bool TryPlace(ref Quad quad, Vector3 bottomLeft, Vector3 right, Vector3 up) =>
        TryPlace(ref quad, new Corners<Vector3>(bottomLeft, bottomLeft + up, bottomLeft + up + right, bottomLeft + right));

    /// <summary>Lays a quad over four points of the world; false if one lies behind the near distance.</summary>
    public bool TryPlace(ref Quad quad, in Corners<Vector3> corners)
    {
        var a = Vector4.Transform(corners.BottomLeft, WorldToScreen);
        var b = Vector4.Transform(corners.TopLeft, WorldToScreen);
        var c = Vector4.Transform(corners.TopRight, WorldToScreen);
        var d = Vector4.Transform(corners.BottomRight, WorldToScreen);
        if (a.Z < Near || b.Z < Near || c.Z < Near || d.Z < Near)
            return false;

        quad.Points = new Corners<Vector2>(a.AsVector2() / a.W, b.AsVector2() / b.W, c.AsVector2() / c.W, d.AsVector2() / d.W);
        quad.Depths = new Corners<float>(a.W, b.W, c.W, d.W);
        return true;
    }
}
