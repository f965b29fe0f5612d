namespace Quorvel.Engine;

/// <summary>Straight lines through a list of points on a canvas.</summary>
public sealed class LineGraphic : Graphic
{
    public LineGraphic() => BlocksPointer = false;

    /// <summary>Read at every draw, so the array may be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Thickness { get; set; } = 4;

    /// <summary>Whether points are fractions of the rectangle instead of canvas units from its pivot.</summary>
    public bool UsesFractions { get; set; }

    /// <summary>Whether each pair of points is a line of its own instead of all forming one strip.</summary>
    public bool IsSegments { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        var area = UsesFractions ? Object.Rectangle.Area : new Rect(0, 0, 1, 1);
        for (var i = 1; i < Points.Length; i += IsSegments ? 2 : 1)
        {
            var (from, to) = (area.Min + Points[i - 1] * area.Size, area.Min + Points[i] * area.Size);
            if (from == to)
                continue;

            // Each line overshoots by half its thickness, which closes the corners.
            var along = Vector2.Normalize(to - from) * Thickness / 2;
            var aside = new Vector2(-along.Y, along.X);
            brush.Fill(new(from - along - aside, from - along + aside, to + along + aside, to + along - aside), Color);
        }
    }
}
