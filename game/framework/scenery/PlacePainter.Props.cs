/*
 * Draws one prop, flat or standing, through a perspective matrix. `PaintStanding` chooses which
 * world directions the prop's right and down follow, `PaintProp` puts the matrix on the canvas for
 * the prop's shapes, and `PaintShape` settles each colour and the way it is filled. The helpers
 * that return an `SKPaint` all hand back the one shared `paint`, so each result must be drawn with
 * before the next is requested.
 */
using SkiaSharp;

namespace Quorvel.Framework;

internal sealed partial class PlacePainter
{
    private PropLook LookAt(float z, Color color) => new(color, place.Light, HazeAt(z));

    // Props are drawn for the left of the lane. On the right they turn round to face it, unless that would reverse their wording.
    private void PaintStanding(Prop prop, Vector3 foot, float scale, PropFacing facing, PropLook look)
    {
        var isOnRight = foot.X > 0;
        var (right, down) = facing switch
        {
            PropFacing.Lane => (isOnRight ? -Vector3.UnitZ : Vector3.UnitZ, -Vector3.UnitY),
            PropFacing.Up => (Vector3.UnitX, -Vector3.UnitZ),
            _ => (isOnRight && !prop.HasLabel ? -Vector3.UnitX : Vector3.UnitX, -Vector3.UnitY),
        };
        // World units per SVG unit: at scale 2 a step is 0.2, so a shape 50 units wide spans 10
        // world units.
        var step = scale / Prop.Resolution;
        PaintProp(prop, Perspective.Plane(foot, right * step, down * step), look);
    }

    private void PaintProp(Prop prop, SKMatrix placement, PropLook look)
    {
        canvas.Save();
        canvas.Concat(placement);
        foreach (var shape in prop.Shapes)
            if (!canvas.QuickReject(shape.Bounds))
                PaintShape(shape, look);
        canvas.Restore();
    }

    private void PaintShape(PropShape shape, PropLook look)
    {
        var color = shape.Fill ?? look.Color;
        color = color.WithAlpha(color.A * shape.Opacity);
        // Only solid shapes are multiplied by the place's light. The others take 0.45 of the haze,
        // so 0.8 becomes 0.36.
        color = shape.Kind == PropShapeKind.Solid ? Faded(color * look.Light, look.Haze) : Faded(color, look.Haze * HazeOnLights);

        var bounds = shape.Bounds;
        switch (shape.Kind)
        {
            case PropShapeKind.Glow:
                canvas.DrawOval(bounds, Glowing(bounds, color));
                break;
            case PropShapeKind.Beam:
                var (top, foot) = (new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom));
                canvas.DrawPath(shape.Path, Graded(top, foot, color, color.WithAlpha(0)));
                break;
            case PropShapeKind.Label:
                PaintLabel(look.Text, bounds, color);
                break;
            default:
                canvas.DrawPath(shape.Path, Flat(color));
                break;
        }
    }

    private SKPaint Glowing(SKRect oval, Color color)
    {
        SKColor[] falloff = [color.ToSkia(), color.WithAlpha(color.A * 0.3f).ToSkia(), color.WithAlpha(0).ToSkia()];
        // Stretches a unit circle at the origin over the oval; one of 40 by 20 gets scales 20 and
        // 10.
        var fit = SKMatrix.CreateScaleTranslation(oval.Width / 2, oval.Height / 2, oval.MidX, oval.MidY);
        return Shaded(SKShader.CreateRadialGradient(default, 1, falloff, null, SKShaderTileMode.Clamp, fit));
    }

    private void PaintLabel(string text, SKRect box, Color color)
    {
        using var font = new SKFont(Typefaces.Find(Typefaces.DefaultFamily), size: 64);
        using var letters = font.GetTextPath(text);
        var ink = letters.TightBounds;
        // Empty or blank wording has no ink, and the divisions below would be by zero.
        if (ink.IsEmpty)
            return;

        // The smaller ratio keeps the letters' proportions: ink of 100 by 50 in a box of 200 by 60
        // is scaled by 1.2, not 2.
        var scale = MathF.Min(box.Width / ink.Width, box.Height / ink.Height);
        var (x, y) = (box.MidX - ink.MidX * scale, box.MidY - ink.MidY * scale);
        letters.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
        canvas.DrawPath(letters, Flat(color));
    }
}
