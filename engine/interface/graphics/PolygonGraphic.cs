namespace Quorvel.Engine;

/// <summary>
/// A filled polygon around the middle of its rectangle, whose corners can be pulled in one by one, as in a radar chart.
/// </summary>
public sealed class PolygonGraphic : Graphic
{
    public PolygonGraphic() => BlocksPointer = false;

    public int Sides { get; set; } = 6;

    /// <summary>Each corner's distance from the middle, where 1 reaches the rectangle's edge. A missing one is 1.</summary>
    public float[] Distances { get; set; } = [];

    /// <summary>In degrees, counter-clockwise: at 0 the first corner points left, at 270 up.</summary>
    public float Rotation { get; set; }

    /// <summary>Where a corner lies, in the object's own units. Corners follow each other counter-clockwise.</summary>
    public Vector2 Corner(int index)
    {
        var area = Object.Rectangle.Area;
        var (sin, cos) = float.SinCosPi((Rotation + 360f * index / Sides) / 180);
        var distance = index < Distances.Length ? Distances[index] : 1;
        return area.Center - new Vector2(cos, sin) * distance * MathF.Min(area.Width, area.Height) / 2;
    }

    protected internal override void Draw(in Brush brush)
    {
        var middle = Object.Rectangle.Area.Center;
        for (var i = 0; i < Sides; i++)
            brush.Fill(new(middle, Corner(i), Corner((i + 1) % Sides), middle), Color);
    }
}
