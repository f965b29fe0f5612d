using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>Paints one view of a place: sky, horizon, ground, surfaces, things from far to near, and last the air.</summary>
internal sealed partial class PlacePainter : IDisposable
{
    private const float ThickestHaze = 0.93f;
    private const float HazeOnLights = 0.45f;

    private readonly SKCanvas canvas;
    private readonly Place place;
    private readonly Random random;
    private readonly SKPaint paint = new() { IsAntialias = true };

    private PlacePainter(SKCanvas canvas, Place place, int seed)
    {
        this.canvas = canvas;
        this.place = place;
        random = new Random(seed);
    }

    /// <summary>Paints over <see cref="Perspective.Frame"/> moved to the origin. The same seed gives the same picture.</summary>
    public static void Paint(SKCanvas canvas, Place place, int seed)
    {
        canvas.Translate(-Perspective.Frame.Left, -Perspective.Frame.Top);
        canvas.ClipRect(Perspective.Frame);

        using var painter = new PlacePainter(canvas, place, seed);
        painter.PaintSky();
        painter.PaintGround();
        foreach (var row in place.Surfaces)
            painter.PaintRows([row]);
        painter.PaintRows([.. place.Things, .. place.Extras]);
        painter.PaintAir();
    }

    public void Dispose() => paint.Dispose();

    private static Color Shade(Color color, float brightness) => color * new Color(brightness, brightness, brightness);

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private float HazeAt(float z) => ThickestHaze * (1 - MathF.Exp(-MathF.Pow(MathF.Max(z, 0) / place.Visibility, 1.35f)));

    private Color Faded(Color color, float haze) => Color.Lerp(color, place.Haze.WithAlpha(color.A), haze);

    /// <summary>How a colour that does not shine looks at a depth.</summary>
    private Color Lit(Color color, float z) => Faded(color * place.Light, HazeAt(z));

    private SKPaint Flat(Color color)
    {
        paint.Shader = null;
        paint.Color = color.ToSkia();
        return paint;
    }

    private SKPaint Graded(SKPoint from, SKPoint to, params Color[] colors) => Shaded(
        SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, color => color.ToSkia()), SKShaderTileMode.Clamp));

    private SKPaint Shaded(SKShader shader)
    {
        using (shader)
            paint.Shader = shader;
        paint.Color = SKColors.White;
        return paint;
    }
}
