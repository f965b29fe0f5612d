using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// One showing of a figure that moves: its <see cref="Picture"/> goes wherever a picture is held, and is drawn as one quad per
/// piece of the figure, posed at the moment last shown. Each animator has its own.
/// </summary>
public sealed class FigureFrame
{
    private BonePose[] poses = [];
    private SKMatrix[] world = [];
    private float[] alpha = [];

    internal FigureFrame(Figure figure)
    {
        Figure = figure;
        var bounds = figure.DrawnBounds;
        var size = new Vector2(bounds.Width, bounds.Height);
        Picture = new Picture(figure.Name, size, Paint)
        {
            Pivot = new Vector2(-bounds.Left, bounds.Bottom) / size,
            PixelsPerUnit = figure.PixelsPerUnit,
            Frame = this,
        };
    }

    public Figure Figure { get; }

    /// <summary>A picture with the figure's bounds and its pivot between the feet.</summary>
    public Picture Picture { get; }

    /// <summary>The clip being shown, or null for the figure at rest.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>How far through the clip, from 0 to 1.</summary>
    public float Fraction { get; private set; }

    /// <summary>Poses the figure; nothing is worked out until it is drawn.</summary>
    public void Show(AnimationClip? clip, float fraction) => (Clip, Fraction) = (clip, fraction);

    /// <summary>Adds one quad per piece, laid where a quad of the whole <see cref="Picture"/> would be.</summary>
    internal void AddTo(DrawList list, in Quad quad)
    {
        var cutout = Figure.Cutout;
        if (world.Length != cutout.BoneCount)
            (world, alpha, poses) = (new SKMatrix[cutout.BoneCount], new float[cutout.BoneCount], new BonePose[cutout.PoseCount]);
        cutout.Compose(Clip, Fraction, poses, world, alpha);

        var space = new QuadSpace(quad);
        var bounds = Figure.DrawnBounds;
        var (left, bottom, width, height) = (bounds.Left, bounds.Bottom, bounds.Width, bounds.Height);
        Vector2 Source(in SKMatrix matrix, float x, float y)
        {
            var point = matrix.MapPoint(x, y);
            return new Vector2((point.X - left) / width, (bottom - point.Y) / height);
        }

        var colors = quad.Colors;
        var isEven = colors.BottomLeft == colors.TopLeft && colors.TopLeft == colors.TopRight
            && colors.TopRight == colors.BottomRight;
        // Every piece at the detail of the whole, so that the figure keeps one raster however its parts turn and stretch.
        var piece = quad;
        piece.Picture = cutout.Sheet;
        piece.Detail = Resolution.DetailOf(quad);
        foreach (ref readonly var part in cutout.Pieces)
        {
            var opacity = alpha[part.Bone];
            if (opacity <= 0)
                continue;

            ref readonly var matrix = ref world[part.Bone];
            var area = part.Area;
            var (a, b, c, d) = (Source(matrix, area.Left, area.Bottom), Source(matrix, area.Left, area.Top),
                Source(matrix, area.Right, area.Top), Source(matrix, area.Right, area.Bottom));
            space.Place(ref piece, a, b, c, d);
            piece.Source = Corners.Of(part.Source);
            piece.Colors = isEven
                ? new Corners<Color>(Faded(colors.BottomLeft, opacity))
                : new Corners<Color>(
                    Faded(ColorAt(colors, a), opacity), Faded(ColorAt(colors, b), opacity),
                    Faded(ColorAt(colors, c), opacity), Faded(ColorAt(colors, d), opacity));
            list.Add(piece);
        }
    }

    private static Color Faded(Color color, float opacity) => color.WithAlpha(color.A * opacity);

    private static Color ColorAt(in Corners<Color> colors, Vector2 source)
    {
        var (x, y) = (Math.Clamp(source.X, 0, 1), Math.Clamp(source.Y, 0, 1));
        return Color.Lerp(
            Color.Lerp(colors.BottomLeft, colors.BottomRight, x), Color.Lerp(colors.TopLeft, colors.TopRight, x), y);
    }

    // For whoever paints the picture itself, such as a mask: the pose of the moment, from the same pieces.
    private void Paint(SKCanvas canvas)
    {
        var cutout = Figure.Cutout;
        var (bones, opacities) = (new SKMatrix[cutout.BoneCount], new float[cutout.BoneCount]);
        cutout.Compose(Clip, Fraction, new BonePose[cutout.PoseCount], bones, opacities);
        canvas.Translate(-Figure.DrawnBounds.Left, -Figure.DrawnBounds.Top);
        using var fade = new SKPaint();
        foreach (ref readonly var part in cutout.Pieces)
        {
            if (opacities[part.Bone] <= 0)
                continue;
            fade.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * opacities[part.Bone]));
            canvas.Save();
            canvas.Concat(bones[part.Bone]);
            canvas.SaveLayer(part.Area, fade);
            FigurePose.Paint(canvas, Figure.Palette, part.Shapes);
            canvas.Restore();
            canvas.Restore();
        }
    }
}
