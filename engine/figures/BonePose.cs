using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>How far one bone is from where it was drawn, in the drawing's own axes: y down, angles clockwise.</summary>
internal readonly record struct BonePose(float X, float Y, float Degrees, float ScaleX, float ScaleY, float? Alpha)
{
    public static readonly BonePose AsDrawn = new(0, 0, 0, 1, 1, null);

    /// <summary>This pose with one more channel applied: moves and turns add, scales multiply, alpha replaces.</summary>
    public BonePose With(string channel, float value) => channel switch
    {
        "x" => this with { X = X + value },
        "y" => this with { Y = Y + value },
        "rotate" => this with { Degrees = Degrees + value },
        "scale" => this with { ScaleX = ScaleX * value, ScaleY = ScaleY * value },
        "scaleX" => this with { ScaleX = ScaleX * value },
        "scaleY" => this with { ScaleY = ScaleY * value },
        "squash" => this with { ScaleX = ScaleX * (1 + value), ScaleY = ScaleY * (1 - value) },
        "alpha" => this with { Alpha = value },
        _ => throw new FormatException($"A bone has no channel '{channel}'."),
    };

    public SKMatrix About(SKPoint pivot) => SKMatrix.CreateTranslation(X, Y)
        .PreConcat(SKMatrix.CreateRotationDegrees(Degrees, pivot.X, pivot.Y))
        .PreConcat(SKMatrix.CreateScale(ScaleX, ScaleY, pivot.X, pivot.Y));
}
