namespace Quorvel.Engine;

/// <summary>How finely a picture is painted. Every scale here is in texels per picture pixel.</summary>
internal static class Resolution
{
    /// <summary>The ratio between two neighbouring scales.</summary>
    public const float Step = 1.4142135f;

    /// <summary>A raster may be this much coarser than wanted without being painted again.</summary>
    public const float Tolerance = 0.97f;

    // Glyphs and icons sit between screen pixels and would blur at one texel per pixel, so they get a step more.
    private const float LargestOversampledSide = 160;
    private const float LeastSide = 8;
    private const float GreatestSide = 4000;

    // A raster longer than this, a backdrop say, is painted at about the scale it is shown: a step up would double its texels.
    // The headroom lets it be shown a little larger, as a slow zoom does, before it is painted again.
    private const float LargestSteppedSide = 1024;
    private const float LargeHeadroom = 1.1f;

    // A picture pulled long in one direction is not painted as if it were that large in both.
    private const float GreatestStretch = 4;

    /// <summary>How many screen pixels one picture pixel of the quad covers.</summary>
    public static float DetailOf(in Quad quad)
    {
        if (quad.Detail > 0)
            return quad.Detail;

        var size = quad.Picture.Size;
        var (points, source) = (quad.Points, quad.Source);
        var across = Stretch(points.BottomRight - points.BottomLeft, (source.BottomRight - source.BottomLeft) * size);
        var up = Stretch(points.TopLeft - points.BottomLeft, (source.TopLeft - source.BottomLeft) * size);
        var (least, most) = across < up ? (across, up) : (up, across);
        return least > 0 ? MathF.Min(most, least * GreatestStretch) : most;
    }

    /// <summary>The scale at which a picture looks sharp when shown with that detail.</summary>
    public static float Wanted(Picture picture, float detail) =>
        Limit(picture, detail * picture.SeenSide <= LargestOversampledSide ? detail * Step : detail);

    /// <summary>
    /// Rounds a scale up to a whole number of steps from the canvas's own, at which the interface is exact; a large picture gets
    /// only a little headroom instead.
    /// </summary>
    public static float RoundUp(Picture picture, float scale, float canvasScale)
    {
        var stepped = canvasScale * MathF.Pow(Step, MathF.Ceiling(MathF.Log(scale * (Tolerance + 0.01f) / canvasScale, Step)));
        return Limit(picture, stepped * picture.LongSide > LargestSteppedSide ? MathF.Min(stepped, scale * LargeHeadroom) : stepped);
    }

    private static float Limit(Picture picture, float scale)
    {
        var side = picture.LongSide;
        var least = LeastSide / side;
        var greatest = picture.MaxDetail * side < GreatestSide ? picture.MaxDetail : GreatestSide / side;
        scale = scale > least ? scale : least;
        return scale < greatest ? scale : greatest;
    }

    private static float Stretch(Vector2 onScreen, Vector2 inPicture) =>
        inPicture == Vector2.Zero ? 0 : MathF.Sqrt(onScreen.LengthSquared() / inPicture.LengthSquared());
}
