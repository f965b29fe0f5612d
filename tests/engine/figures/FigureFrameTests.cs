/*
 * Checks that a figure's pose, cut into pieces on one sheet, looks the same as the pose painted
 * directly. One surface receives the whole pose; the other receives the quads that a DrawList
 * makes from the figure's frame, which Lay draws one at a time from rasters kept in a shared
 * cache. Compare then reduces the two surfaces to a mean difference and a share of strongly
 * differing pixels. A second test checks the sheet itself, because overlapping pieces would show
 * through one another.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class FigureFrameTests : IDisposable
{
    private const int Side = 720;
    private const float Zoom = 1.2f;

    private readonly TestEngine engine = new();
    /// <summary>
    /// Keyed by scale as well as picture, since quads of one sheet may ask for different
    /// resolutions. The images belong to this class and live until Dispose.
    /// </summary>
    private readonly Dictionary<(Picture, float), SKImage> rasters = [];

    public void Dispose()
    {
        foreach (var image in rasters.Values)
            image.Dispose();
        engine.Dispose();
    }

    // The pieces are laid as a window would lay them: the sheet painted at the scale it is shown, with a gutter, and each piece
    // stretched over its quad by bilinear sampling. Their sum must be the pose that the figure paints in one go, joints, order and fades included.
    [Theory]
    [InlineData("walker/clerk", null, 0)]
    [InlineData("walker/clerk", "Attack", 0.45f)]
    [InlineData("walker/clerk", "Death", 1)]
    [InlineData("hero/siyeon", "Idle", 0.3f)]
    [InlineData("hero_back/siyeon", "Attack", 0.3f)]
    [InlineData("pet/fox", "Idle", 0.6f)]
    [InlineData("boss_kraken/kraken", "Attack3", 0.5f)]
    [InlineData("boss_kraken/kraken", "Death", 0.7f)]
    [InlineData("ghost/widow", "Death", 0.5f)]
    public void A_posed_frame_drawn_piece_by_piece_matches_the_pose_painted_whole(string name, string? clipName, float at)
    {
        var figure = Figure.Named(name);
        var clip = clipName is null ? null : figure.Rig.Clips[clipName];
        var bounds = figure.DrawnBounds;
        // The longer side may fill at most 324 of the 720 pixels: a figure 400 long is drawn at
        // 0.81, and a small one stops at 1.2.
        var scale = MathF.Min(Zoom, Side * 0.45f / MathF.Max(bounds.Width, bounds.Height));
        var feet = new Vector2(Side / 2f, Side * 0.2f);

        using var whole = Surface();
        // The feet are measured from the bottom and the canvas from the top, so their height of
        // 144 becomes 576 here.
        whole.Canvas.Translate(feet.X, Side - feet.Y);
        whole.Canvas.Scale(scale);
        figure.Pose(clip, at).Paint(whole.Canvas);

        var list = new DrawList();
        list.Begin(new Vector2(Side));
        // The bounds have y down and the draw list has y up, so the negated bottom becomes the
        // lower edge.
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(feet);
        list.Add(figure.NewFrame(clip, at).Picture, area, toScreen, Color.White);
        // A quad whose picture still had a Frame would not have been broken up into pieces, and
        // the comparison would prove nothing about them.
        Assert.All(list.Quads.ToArray(), quad => Assert.Null(quad.Picture.Frame));

        Assert.Single(list.Quads.ToArray().Select(quad => quad.Picture).Distinct());
        using var pieces = Surface();
        foreach (var quad in list.Quads)
            Lay(pieces.Canvas, quad);

        var (mean, far) = Compare(whole, pieces);
        Assert.True(mean < 0.6 && far < 0.002, $"{name} {clipName} {at}: mean difference {mean:0.00}, {far:P2} of pixels far off");
    }

    [Fact]
    public void A_figure_lays_its_pieces_apart_on_one_sheet_of_its_own()
    {
        var cutout = Figure.Named("boss_mayor/mayor").Cutout;
        var sources = cutout.Pieces.ToArray().Select(piece => piece.Source).ToArray();
        // The small excess over 1 allows for rounding in the division by the sheet's size.
        Assert.All(sources, source => Assert.True(source.X >= 0 && source.Y >= 0 && source.Max.X <= 1.0001f && source.Max.Y <= 1.0001f));
        for (var i = 0; i < sources.Length; i++)
        {
            // Starting after i compares a pair once and keeps a piece from being tested against
            // itself.
            for (var j = i + 1; j < sources.Length; j++)
                Assert.False(sources[i].Overlaps(sources[j]), $"pieces {i} and {j}");
        }

        Assert.NotSame(Figure.Named("walker/nurse").Cutout.Sheet, Figure.Named("walker/clerk").Cutout.Sheet);
    }

    private static SKSurface Surface() =>
        SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));

    // As the atlas paints a raster: at the wanted scale rounded up, one texel of gutter repeated from the edge.
    private void Lay(SKCanvas canvas, in Quad quad)
    {
        var picture = quad.Picture;
        var scale = Resolution.RoundUp(picture, Resolution.Wanted(picture, Resolution.DetailOf(quad)), 1);
        // Taking off 0.01 before rounding up keeps float error from adding a texel: 100.004 gives
        // 100, while 100.5 still gives 101.
        var (width, height) = ((int)MathF.Ceiling(picture.Size.X * scale - 0.01f), (int)MathF.Ceiling(picture.Size.Y * scale - 0.01f));
        if (!rasters.TryGetValue((picture, scale), out var image))
        {
            using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var painter = new SKCanvas(bitmap))
            {
                painter.Clear();
                painter.Translate(1, 1);
                // Scaling by the rounded size, not by the wanted scale, makes the picture end
                // exactly on a texel edge, which Texel relies on.
                painter.Scale(width / picture.Size.X, height / picture.Size.Y);
                picture.Paint(painter);
            }
            rasters[(picture, scale)] = image = SKImage.FromBitmap(bitmap);
        }

        // From texels of the raster, y down, to the canvas.
        SKPoint OnCanvas(Vector2 point) => new(point.X, Side - point.Y);
        // Source coordinates run from 0 to 1 with y up, so y = 1 is the first row inside the
        // gutter, and the added 1 skips that gutter.
        SKPoint Texel(Vector2 source) => new(1 + source.X * width, 1 + (1 - source.Y) * height);
        var (topLeft, topRight, bottomLeft) = (OnCanvas(quad.Points.TopLeft), OnCanvas(quad.Points.TopRight),
            OnCanvas(quad.Points.BottomLeft));
        var (from, across, down) = (Texel(quad.Source.TopLeft), Texel(quad.Source.TopRight), Texel(quad.Source.BottomLeft));
        var (spanX, spanY) = (across.X - from.X, down.Y - from.Y);
        // Three corners fix the mapping. The translation acts first and brings the source corner
        // to zero; a step of spanX then leads from the quad's top left to its top right, and one
        // of spanY to its bottom left, so rotated and skewed pieces land correctly.
        var matrix = new SKMatrix(
            (topRight.X - topLeft.X) / spanX, (bottomLeft.X - topLeft.X) / spanY, topLeft.X,
            (topRight.Y - topLeft.Y) / spanX, (bottomLeft.Y - topLeft.Y) / spanY, topLeft.Y,
            0, 0, 1).PreConcat(SKMatrix.CreateTranslation(-from.X, -from.Y));
        // The fade is read from one corner and applied to the whole piece; the quad's colour is
        // otherwise not used.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * quad.Colors.BottomLeft.A)) };
        canvas.Save();
        canvas.Concat(matrix);
        // The whole sheet is drawn, so without this clip the neighbouring pieces would appear
        // around the wanted one.
        canvas.ClipRect(SKRect.Create(from.X, from.Y, spanX, spanY));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    // The mean difference of every channel, in levels of 255, and the share of pixels that differ by more than a quarter.
    private static (double Mean, double Far) Compare(SKSurface expected, SKSurface actual)
    {
        // The spans below point into the bitmaps, which must stay undisposed until the loop is
        // done.
        using var a = expected.Snapshot();
        using var b = actual.Snapshot();
        using var x = SKBitmap.FromImage(a);
        using var y = SKBitmap.FromImage(b);
        var left = x.GetPixelSpan();
        var right = y.GetPixelSpan();
        var (sum, far) = (0L, 0);
        for (var i = 0; i < left.Length; i += 4)
        {
            // A pixel is judged by its worst channel. Of the 518,400 pixels, up to 1,036 may be
            // far off under the caller's limit of 0.002, which catches a small misplaced part that
            // the mean would hide among empty pixels.
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
            {
                var difference = Math.Abs(left[i + channel] - right[i + channel]);
                sum += difference;
                most = Math.Max(most, difference);
            }
            far += most > 64 ? 1 : 0;
        }
        return (sum / (double)left.Length, far / (left.Length / 4.0));
    }
}
