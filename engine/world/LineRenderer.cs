namespace Quorvel.Engine;

/// <summary>A ribbon through points, turned to face the camera, with a picture stretched along it from left to right.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool IsInWorldSpace { get; set; }

    public Picture Picture { get; set; } = Picture.White;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth { get; set; } = 0.1f;

    public override Bounds Bounds => BoundsOf(Enumerable.Range(0, Points.Count).Select(WorldPoint));

    protected internal override void Draw(DrawList list, in Projection projection)
    {
        var quad = NewQuad(Picture);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (JointAt(i - 1, projection), JointAt(i, projection));
            quad.Source = Corners.Of(new Rect(from.Share, 0, to.Share - from.Share, 1));
            if (projection.TryPlace(ref quad, new Corners<Vector3>(from.Bottom, from.Top, to.Top, to.Bottom)))
                list.Add(quad);
        }
    }

    private Vector3 WorldPoint(int index) => IsInWorldSpace ? Points[index] : Transform.ToWorld(Points[index]);

    private (Vector3 Bottom, Vector3 Top, float Share) JointAt(int index, in Projection projection)
    {
        var share = index / (Points.Count - 1f);
        var before = projection.ToScreen(WorldPoint(Math.Max(index - 1, 0)));
        var after = projection.ToScreen(WorldPoint(Math.Min(index + 1, Points.Count - 1)));
        var along = (after - before).XY.Normalized();
        var halfWidth = float.Lerp(StartWidth, EndWidth, share) / 2;
        var side = Vector3.Transform(new Vector3(-along.Y, along.X, 0), projection.Rotation) * halfWidth;
        var point = WorldPoint(index);
        return (point - side, point + side, share);
    }
}
