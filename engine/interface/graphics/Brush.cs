namespace Quorvel.Engine;

/// <summary>What a graphic draws with: it takes shapes in the graphic's own units and adds them to the frame.</summary>
/// <param name="List">The frame.</param>
/// <param name="ToScreen">Takes the graphic's own units to screen pixels.</param>
/// <param name="Alpha">The product of the groups above.</param>
/// <param name="Material">The graphic's material.</param>
/// <param name="Gradient">A shading across the graphic's rectangle, if any.</param>
public readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, float Alpha, Material Material, Gradient? Gradient)
{
    private static readonly Corners<Vector2> Whole = Corners.Of(new Rect(0, 0, 1, 1));

    /// <summary>The same brush without its gradient.</summary>
    public Brush Plain => this with { Gradient = null };

    public void Draw(Picture picture, Rect area, Color color) => Draw(picture, Corners.Of(area), Whole, color);

    /// <summary>Fills four corners with a plain colour; repeat a corner for a triangle.</summary>
    public void Fill(in Corners<Vector2> points, Color color) =>
        Draw(Picture.White, points, new(Anchor.Center), color, detail: 1);

    /// <summary>Draws a piece of a picture; for the source and the detail, see <see cref="Quad"/>.</summary>
    public void Draw(Picture picture, in Corners<Vector2> points, in Corners<Vector2> source, Color color, float detail = 0)
    {
        var (a, b, c, d) = points;
        color = Faded(color);
        var quad = new Quad(picture, new(OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d)), color)
        {
            Source = source,
            Material = Material,
            Detail = detail,
        };
        if (Gradient is { } shade)
            quad.Colors = new(color * shade.At(a), color * shade.At(b), color * shade.At(c), color * shade.At(d));
        List.Add(quad);
    }

    /// <summary>Draws a picture in nine slices. A gradient gives it the one shade of its middle.</summary>
    public void DrawSliced(Picture picture, Rect area, Color color, float borderScale) =>
        List.AddSliced(picture, area, ToScreen, Faded(color) * (Gradient?.At(area.Center) ?? Color.White), Material, borderScale);

    /// <summary>Screen pixels per picture pixel for a picture stretched over an area.</summary>
    public float DetailOf(Picture picture, Rect area) =>
        MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant() * area.Width * area.Height / (picture.Size.X * picture.Size.Y)));

    private Vector2 OnScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
