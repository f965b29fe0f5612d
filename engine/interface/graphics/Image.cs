namespace Quorvel.Engine;

/// <summary>
/// A picture over a rectangle, or a plain colour when it has none. A picture with a border is drawn sliced, and keeps both its
/// ends when it is partly filled.
/// </summary>
public sealed class Image : Graphic, IPictureHolder
{
    // The rim of the unit square in eighths of a turn, clockwise from the top.
    private static readonly Vector2[] Rim =
    [
        Anchor.Top, Anchor.TopRight, Anchor.Right, Anchor.BottomRight, Anchor.Bottom, Anchor.BottomLeft, Anchor.Left,
        Anchor.TopLeft, Anchor.Top,
    ];

    public Picture? Picture { get; set; }

    /// <summary>
    /// Whether the picture is fitted into the rectangle undistorted. Such an image shows nothing without a picture.
    /// </summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Canvas units per picture pixel for the border of a sliced picture.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>
    /// Whether the border is scaled so that the picture's height fits the shorter side, which keeps a pill's ends round.
    /// </summary>
    public bool FitsBorder { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Has the picture painted in the background, ahead of the image's first showing.</summary>
    /// <param name="detail">The share of the shown size at which to paint it.</param>
    public void Warm(float detail = 1)
    {
        if (Picture is not { } picture)
            return;
        var scale = Object.Rectangle.Size / picture.Size;
        var isSliced = !picture.Border.IsEmpty && !KeepsAspect;
        picture.Warm(isSliced || scale.X <= 0 || scale.Y <= 0 ? BorderScale : detail * MathF.Min(scale.X, scale.Y));
    }

    protected internal override void Draw(in Brush brush)
    {
        var area = Object.Rectangle.Area;
        if (FillAmount <= 0 || area.IsEmpty || (KeepsAspect && Picture is null))
            return;

        var picture = Picture ?? Picture.White;
        if (KeepsAspect)
        {
            var half = picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        if (FillMode == FillMode.Clockwise && FillAmount < 1)
            DrawSector(brush, picture, area);
        else if (picture.Border.IsEmpty || KeepsAspect)
            brush.Draw(picture, Corners.Of(FilledPart(area)), Corners.Of(FilledPart(new Rect(0, 0, 1, 1))), Color);
        else
            brush.DrawSliced(picture, FilledPart(area), Color, BorderScaleFor(picture, area));
    }

    private float BorderScaleFor(Picture picture, Rect area) =>
        FitsBorder ? MathF.Min(area.Width, area.Height) / picture.Size.Y : BorderScale;

    private Rect FilledPart(Rect whole) => whole with { Width = whole.Width * FillAmount };

    private void DrawSector(in Brush brush, Picture picture, Rect area)
    {
        var eighths = FillAmount * 8;
        for (var i = 0; i < eighths; i++)
        {
            var (from, to) = (Rim[i], Rim[i + 1]);
            if (i + 1 > eighths)
            {
                var (sin, cos) = float.SinCosPi(2 * FillAmount);
                to = Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            }

            var points = new Corners<Vector2>(area.Center, area.Min + from * area.Size, area.Min + to * area.Size, area.Center);
            brush.Draw(picture, points, new(Anchor.Center, from, to, Anchor.Center), Color, brush.DetailOf(picture, area));
        }
    }
}
