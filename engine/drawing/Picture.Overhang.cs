namespace Quorvel.Engine;

public sealed partial class Picture
{
    /// <summary>
    /// For a picture whose paint does not keep to its size, such as a figure that swings an arm out of its bounds: the picture
    /// that is drawn in its place, and where that lies, from (0, 0) at this one's bottom left to (1, 1). Worked out when first
    /// drawn or warmed.
    /// </summary>
    internal Lazy<(Picture Picture, Rect Area)>? Overhang { get; init; }

    /// <summary>Turns a quad of a whole overhanging picture into one of what is drawn in its place.</summary>
    internal static Quad WithOverhang(Quad quad, (Picture Picture, Rect Area) overhang)
    {
        // Multiplied by its depth, a screen point is linear across the quad even in perspective.
        Vector3 Lift(Vector2 point, float depth) => new(point * depth, depth);
        var (p, d, s) = (quad.Points, quad.Depths, quad.Source);
        var origin = Lift(p.BottomLeft, d.BottomLeft);
        var right = (Lift(p.BottomRight, d.BottomRight) - origin) / (s.BottomRight.X - s.BottomLeft.X);
        var up = (Lift(p.TopLeft, d.TopLeft) - origin) / (s.TopLeft.Y - s.BottomLeft.Y);
        Vector3 At(Vector2 source) => origin + right * (source.X - s.BottomLeft.X) + up * (source.Y - s.BottomLeft.Y);
        static Vector2 Project(Vector3 lifted) => lifted.AsVector2() / lifted.Z;

        var area = Corners.Of(overhang.Area);
        var (a, b, c, e) = (At(area.BottomLeft), At(area.TopLeft), At(area.TopRight), At(area.BottomRight));
        quad.Picture = overhang.Picture;
        quad.Points = new Corners<Vector2>(Project(a), Project(b), Project(c), Project(e));
        quad.Depths = new Corners<float>(a.Z, b.Z, c.Z, e.Z);
        quad.Source = Corners.Of(new Rect(0, 0, 1, 1));
        return quad;
    }
}
