namespace Quorvel.Engine;

/// <summary>A filled polygon, drawn as a fan from its object's origin, which must therefore see every corner.</summary>
public sealed class PolygonRenderer : Renderer
{
    /// <summary>The corners in the object's own space, in order around the origin.</summary>
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Multiplies the colour at the corners, so that the polygon can fade from its origin outwards.</summary>
    public Color RimColor { get; set; } = Color.White;

    public override Bounds Bounds => BoundsOf(Points.Select(Transform.ToWorld));

    protected internal override void Draw(DrawList list, in Projection projection)
    {
        var quad = NewQuad(Picture.White);
        quad.Colors = new Corners<Color>(Color * RimColor) { BottomLeft = Color };
        for (var i = 0; i < Points.Count; i++)
        {
            var (from, to) = (Transform.ToWorld(Points[i]), Transform.ToWorld(Points[(i + 1) % Points.Count]));
            if (projection.TryPlace(ref quad, new Corners<Vector3>(Transform.Position, from, to, to)))
                list.Add(quad);
        }
    }
}
