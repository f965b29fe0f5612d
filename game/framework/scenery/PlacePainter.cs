using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>Paints one view of a place: the sky, the horizon, the ground, its surfaces, its things from far to near, the air.</summary>
internal sealed partial class PlacePainter : IDisposable
{
    private const float ThickestHaze = 0.93f;
    private const float HazeOnLights = 0.45f;

    private readonly SKCanvas _canvas;
    private readonly Place _place;
    private readonly Random _random;
    private readonly SKPaint _paint = new() { IsAntialias = true };

    private PlacePainter(SKCanvas canvas, Place place, int seed) => (_canvas, _place, _random) = (canvas, place, new Random(seed));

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

    public void Dispose() => _paint.Dispose();

    private static SKColor Skia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    private static Color Shade(Color color, float brightness) => color * new Color(brightness, brightness, brightness);

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private float HazeAt(float z) => ThickestHaze * (1 - MathF.Exp(-MathF.Pow(MathF.Max(z, 0) / _place.Visibility, 1.35f)));

    private Color Faded(Color color, float haze) => Color.Lerp(color, _place.Haze.WithAlpha(color.A), haze);

    /// <summary>How a colour that does not shine looks at a depth.</summary>
    private Color Lit(Color color, float z) => Faded(color * _place.Light, HazeAt(z));

    private SKPaint Flat(Color color)
    {
        _paint.Shader = null;
        _paint.Color = Skia(color);
        return _paint;
    }

    private SKPaint Graded(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, Skia), SKShaderTileMode.Clamp));

    private SKPaint Shaded(SKShader shader)
    {
        using (shader)
            _paint.Shader = shader;
        _paint.Color = SKColors.White;
        return _paint;
    }
}
