using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The shape of one character, from which white pictures are made: plain, or swollen to form an outline.</summary>
internal sealed class Glyph(float advance, SKPath shape)
{
    /// <summary>The size of the em in a glyph's path and pictures.</summary>
    public const float Em = 32;

    // Keeps the smoothed edge inside the picture.
    private const float Margin = 1.5f;

    private readonly SKRect bounds = shape.Bounds;
    private readonly Dictionary<float, (Picture, Rect)> pictures = [];

    /// <summary>How far the glyph moves the pen, in ems.</summary>
    public float Advance => advance;

    public bool IsBlank => bounds.IsEmpty;

    /// <summary>The picture swollen by some ems, and the area that it covers in ems from the pen.</summary>
    public (Picture Picture, Rect Area) Swollen(float ems)
    {
        if (!pictures.TryGetValue(ems, out var picture))
            pictures[ems] = picture = MakePicture(ems * Em);
        return picture;
    }

    private (Picture, Rect) MakePicture(float swell)
    {
        var box = SKRect.Inflate(bounds, swell + Margin, swell + Margin);
        var picture = new Picture("Glyph", new Vector2(box.Width, box.Height), Paint) { IsGlyph = true };
        void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (swell <= 0)
                return;
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * swell, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        }

        return (picture, new Rect(box.Left / Em, -box.Bottom / Em, box.Width / Em, box.Height / Em));
    }
}
