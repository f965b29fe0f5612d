using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A figure frozen at one moment: a flat list of placed shapes, ready to be measured and painted.</summary>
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
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (shape, matrix, opacity) in shapes)
        {
            canvas.Save();
            canvas.Concat(matrix);
            Paint(canvas, paint, shape, opacity);
            canvas.Restore();
        }
    }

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
        else if (node is RigShape shape && IsVisible(shape))
        {
            var reach = shape.Width / 2 + (shape.Style == InkStyle.Limb ? LimbOutline : 0) + 1;
            var area = matrix.MapRect(SKRect.Inflate(shape.Bounds, reach, reach));
            Area = shapes.Count == 0 ? area : SKRect.Union(Area, area);
            shapes.Add((shape, matrix, opacity));
        }
    }

    private bool IsVisible(RigShape shape) =>
        palette[shape.Style is InkStyle.Line or InkStyle.Limb ? shape.Stroke : shape.Fill].Alpha > 0;

    private void Paint(SKCanvas canvas, SKPaint paint, RigShape shape, float opacity)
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
            foreach (var inlay in shape.Inlays.Where(IsVisible))
                Paint(canvas, paint, inlay, opacity);
            if (shape.Highlight is not null)
                Draw(shape.Highlight, palette.HighlightOf(shape.Fill), HighlightWidth);
            canvas.Restore();
        }
        if (isOutlined)
            Draw(shape.Path, palette[shape.Stroke], shape.Width);
    }
}
