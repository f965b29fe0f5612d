/*
 * Paints the parts of a place that need no boxes: the sky with its stars and cutouts, the ground,
 * and the haze, shading and motes in the air. Positions are canvas units with the horizon at y = 0
 * and negative y above it. Later drawings cover earlier ones, so PaintSky has to come before
 * PaintGround, and PaintAir after both. Random picks come from one shared generator, so adding or
 * reordering a pick changes the ones after it.
 */
using SkiaSharp;

namespace Quorvel.Framework;

internal sealed partial class PlacePainter
{
    private const int MotesPerColor = 22;

    private static readonly Color Dusk = Color.Parse("#17122b");

    private float Handedness => place.Mirrored ? -1 : 1;

    private void PaintSky()
    {
        // The sky runs on under the ground, so that no seam opens between them at any resolution.
        var sky = Perspective.Frame;
        canvas.DrawPaint(Graded(new SKPoint(0, sky.Top), default, place.Sky));

        for (var i = 0; i < place.Stars; i++)
        {
            // One number sets both height and opacity, so stars fade towards the horizon: 0.5
            // gives y = -255 and alpha 0.45.
            var height = random.NextSingle();
            var x = new Interval(sky.Left, sky.Right).Pick(random);
            canvas.DrawCircle(x, sky.Top * height, 0.7f + 1.3f * random.NextSingle(), Flat(Color.White.WithAlpha(height * 0.9f)));
        }

        if (place.Sun is { } sun)
            PaintCutout(sun);
        foreach (var cutout in place.Horizon.Concat(place.Landmarks))
            PaintCutout(cutout);
    }

    private void PaintCutout(Cutout cutout)
    {
        var prop = Prop.Named(cutout.Prop);
        for (var i = 0; i < cutout.Count; i++)
        {
            // Y is negated because cutouts measure upwards and the canvas downwards. Handedness
            // flips the position here and the drawing itself below.
            var (x, y, scale) = (cutout.X.Pick(random) * Handedness, -cutout.Y.Pick(random), cutout.Scale.Pick(random));
            var width = prop.Frame.Width * scale;
            // Enough copies to span the frame on either side of x: a width of 300 in a frame of
            // 880 gives 2 + 1 = 3 repeats, so 7 tiles.
            var repeats = cutout.Tiled ? (int)(Perspective.Frame.Width / width) + 1 : 0;
            for (var tile = -repeats; tile <= repeats; tile++)
            {
                var placement = SKMatrix.CreateScaleTranslation(scale * Handedness, scale, x + tile * width, y);
                PaintProp(prop, placement, new PropLook(cutout.Color, Color.White, Haze: 0));
            }
        }
    }

    private void PaintGround()
    {
        // The depth at which the ground meets the bottom edge: 850 / 6 is a scale of about 141.7,
        // hence a depth of about -3.7. Infinite depth has scale 0, which is the horizon.
        var near = Perspective.DepthAt(Perspective.Frame.Bottom / Perspective.EyeHeight);
        PaintBand(0, Perspective.Frame.Bottom, ColorsInDepth(place.Ground, float.PositiveInfinity, near));
    }

    // Mist lies on the horizon, and the top and the foot of the picture darken so that the controls over them stand out.
    private void PaintAir()
    {
        // The clear ends keep the haze's own colour, so only the opacity changes across the band.
        var mist = place.Haze.WithAlpha(0);
        PaintBand(-70, 90, mist, mist.WithAlpha(0.2f), mist);
        PaintBand(Perspective.Frame.Top, -250, Dusk.WithAlpha(0.6f), Dusk.WithAlpha(0));
        PaintBand(240, Perspective.Frame.Bottom, Dusk.WithAlpha(0), Dusk.WithAlpha(0.6f));

        foreach (var color in place.Motes)
        {
            for (var i = 0; i < MotesPerColor; i++)
            {
                var x = new Interval(Perspective.Frame.Left, Perspective.Frame.Right).Pick(random);
                var (y, radius) = (new Interval(-380, 340).Pick(random), new Interval(1, 2.6f).Pick(random));
                canvas.DrawCircle(x, y, radius * 2.6f, Flat(color.WithAlpha(color.A * 0.16f)));
                canvas.DrawCircle(x, y, radius, Flat(color));
            }
        }
    }

    private void PaintBand(float top, float bottom, params Color[] colors) => canvas.DrawRect(
        Perspective.Frame with { Top = top, Bottom = bottom }, Graded(new SKPoint(0, top), new SKPoint(0, bottom), colors));
}
