namespace Quorvel.Engine;

/// <summary>
/// The plane of a quad, where points are given as its picture's source points (from (0, 0) at the bottom left to (1, 1)) and
/// may lie beyond them: for drawing something in the place of a quad's picture.
/// </summary>
internal readonly struct QuadSpace
{
    private readonly Vector3 origin;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector2 sourceOrigin;

    public QuadSpace(in Quad quad)
    {
        // Multiplied by its depth, a screen point is linear across the quad even in perspective.
        static Vector3 Lift(Vector2 point, float depth) => new(point * depth, depth);
        var (p, d, s) = (quad.Points, quad.Depths, quad.Source);
        origin = Lift(p.BottomLeft, d.BottomLeft);
        right = (Lift(p.BottomRight, d.BottomRight) - origin) / (s.BottomRight.X - s.BottomLeft.X);
        up = (Lift(p.TopLeft, d.TopLeft) - origin) / (s.TopLeft.Y - s.BottomLeft.Y);
        sourceOrigin = s.BottomLeft;
    }

    /// <summary>Sets a quad's points and depths to four source points of this one.</summary>
    public void Place(ref Quad quad, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight)
    {
        var (a, b, c, e) = (At(bottomLeft), At(topLeft), At(topRight), At(bottomRight));
        quad.Points = new Corners<Vector2>(Project(a), Project(b), Project(c), Project(e));
        quad.Depths = new Corners<float>(a.Z, b.Z, c.Z, e.Z);
    }

    private Vector3 At(Vector2 source) => origin + right * (source.X - sourceOrigin.X) + up * (source.Y - sourceOrigin.Y);

    private static Vector2 Project(Vector3 lifted) => lifted.AsVector2() / lifted.Z;
}
