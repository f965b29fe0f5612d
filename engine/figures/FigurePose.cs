using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A figure frozen at one moment: a flat list of placed shapes, ready to be measured and painted in full. Stills are painted so;
/// a figure on the move is drawn from its <see cref="FigureCutout"/>, whose pieces this painter also paints.
/// </summary>
public sealed class FigurePose
{
    private const float LimbOutline = 5;
    private const float HighlightWidth = 4;
    private const float DeepestShade = 20;

    private readonly List<(RigShape Shape, SKMatrix Matrix, float Opacity)> shapes = [];
    private readonly Palette palette;

    internal FigurePose(RigGroup drawing, Palette colours, IReadOnlyDictionary<string, BonePose> bones)
    {
        palette = colours;
        Place(drawing, SKMatrix.Identity, 1, bones);
    }

    /// <summary>The area that <see cref="Paint"/> touches, in the drawing's pixels.</summary>
    public SKRect Area { get; private set; }

    /// <summary>Paints with the figure's feet at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas) => Paint(canvas, palette, shapes);

    /// <summary>Paints placed shapes in their order, in the house style.</summary>
    internal static void Paint(
        SKCanvas canvas, Palette palette, IEnumerable<(RigShape Shape, SKMatrix Matrix, float Opacity)> placed)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (shape, matrix, opacity) in placed)
        {
            canvas.Save();
            canvas.Concat(matrix);
            Paint(canvas, paint, palette, shape, opacity);
            canvas.Restore();
        }
    }

    /// <summary>The area that a shape's paint may touch, outline included, in its own units.</summary>
    internal static SKRect ReachOf(RigShape shape)
    {
        var reach = shape.Width / 2 + (shape.Style == InkStyle.Limb ? LimbOutline : 0) + 1;
        return SKRect.Inflate(shape.Bounds, reach, reach);
    }

    /// <summary>Whether the palette leaves anything of the shape to see.</summary>
    internal static bool IsVisible(RigShape shape, Palette palette) =>
        palette[shape.Style is InkStyle.Line or InkStyle.Limb ? shape.Stroke : shape.Fill].Alpha > 0;

    private void Place(RigNode node, SKMatrix matrix, float opacity, IReadOnlyDictionary<string, BonePose> bones)
    {
        if (node is RigGroup group)
        {
            var pose = group.Id is null ? BonePose.AsDrawn : bones.GetValueOrDefault(group.Id, BonePose.AsDrawn);
            opacity *= Math.Clamp(pose.Alpha ?? group.Opacity, 0, 1);
            matrix = matrix.PreConcat(group.Matrix).PreConcat(pose.About(group.Pivot ?? SKPoint.Empty));
            foreach (var child in opacity > 0 ? group.Children : [])
                Place(child, matrix, opacity, bones);
        }
        else if (node is RigShape shape && IsVisible(shape, palette))
        {
            var area = matrix.MapRect(ReachOf(shape));
            Area = shapes.Count == 0 ? area : SKRect.Union(Area, area);
            shapes.Add((shape, matrix, opacity));
        }
    }

    private static void Paint(SKCanvas canvas, SKPaint paint, Palette palette, RigShape shape, float opacity)
    {
        opacity *= shape.Opacity;
        void Draw(SKPath path, SKColor colour, float strokeWidth = 0, float shiftX = 0, float shiftY = 0)
        {
            paint.Color = colour.WithAlpha((byte)(colour.Alpha * opacity));
            paint.IsStroke = strokeWidth > 0;
            paint.StrokeWidth = strokeWidth;
            canvas.Translate(shiftX, shiftY);
            canvas.DrawPath(path, paint);
            canvas.Translate(-shiftX, -shiftY);
        }

        if (shape.Style == InkStyle.Line)
        {
            Draw(shape.Path, palette[shape.Stroke], shape.Width);
            return;
        }
        if (shape.Style == InkStyle.Limb)
        {
            Draw(shape.Path, palette[Palette.Ink], shape.Width + 2 * LimbOutline);
            Draw(shape.Path, palette.ShadeOf(shape.Stroke), shape.Width);
            Draw(shape.Path, palette[shape.Stroke], shape.Width * 0.72f, shape.Width * -0.125f, shape.Width * -0.06f);
            return;
        }

        var isShaded = shape.Style is InkStyle.Solid or InkStyle.Matte;
        var isOutlined = shape.Style != InkStyle.Flat && shape.Width > 0;
        Draw(shape.Path, isShaded ? palette.ShadeOf(shape.Fill) : palette[shape.Fill]);
        if (isShaded || shape.Inlays.Count > 0)
        {
            canvas.Save();
            canvas.ClipPath(shape.Path, antialias: !isOutlined);
            var depth = MathF.Min(2 + 0.13f * MathF.Min(shape.Bounds.Width, shape.Bounds.Height), DeepestShade);
            if (isShaded)
                Draw(shape.Path, palette[shape.Fill], 0, -depth, -depth / 2);
            foreach (var inlay in shape.Inlays.Where(inlay => IsVisible(inlay, palette)))
                Paint(canvas, paint, palette, inlay, opacity);
            if (shape.Highlight is not null)
                Draw(shape.Highlight, palette.HighlightOf(shape.Fill), HighlightWidth);
            canvas.Restore();
        }
        if (isOutlined)
            Draw(shape.Path, palette[shape.Stroke], shape.Width);
    }
}
