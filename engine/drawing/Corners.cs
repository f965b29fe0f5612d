namespace Quorvel.Engine;

/// <summary>One value for each corner of a quad, named as the corners of its picture.</summary>
public record struct Corners<T>(T BottomLeft, T TopLeft, T TopRight, T BottomRight)
{
    public Corners(T all) : this(all, all, all, all)
    {
    }
}

/// <summary>Makes and measures the corner points of quads.</summary>
public static class Corners
{
    /// <summary>The corners of an area whose y runs upwards.</summary>
    public static Corners<Vector2> Of(Rect area) =>
        new(area.Min, new Vector2(area.X, area.Y + area.Height), area.Max, new Vector2(area.X + area.Width, area.Y));

    /// <summary>The corners of an area after a transformation.</summary>
    public static Corners<Vector2> Of(Rect area, in Matrix3x2 matrix)
    {
        var origin = Vector2.Transform(area.Min, matrix);
        var right = new Vector2(matrix.M11, matrix.M12) * area.Width;
        var up = new Vector2(matrix.M21, matrix.M22) * area.Height;
        return new Corners<Vector2>(origin, origin + up, origin + up + right, origin + right);
    }

    /// <summary>The least axis-aligned area that holds all four points.</summary>
    public static Rect Extent(this in Corners<Vector2> points)
    {
        var min = Vector2.MinNative(
            Vector2.MinNative(points.BottomLeft, points.TopLeft), Vector2.MinNative(points.TopRight, points.BottomRight));
        var max = Vector2.MaxNative(
            Vector2.MaxNative(points.BottomLeft, points.TopLeft), Vector2.MaxNative(points.TopRight, points.BottomRight));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
