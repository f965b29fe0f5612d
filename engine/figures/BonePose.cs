using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The channels that a clip keys on a bone.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Squash,
    Alpha,
}

/// <summary>How far one bone is from where it was drawn, in the drawing's own axes: y down, angles clockwise.</summary>
internal readonly record struct BonePose(float X, float Y, float Degrees, float ScaleX, float ScaleY, float? Alpha)
{
    public static readonly BonePose AsDrawn = new(0, 0, 0, 1, 1, null);

    public static BoneChannel ChannelOf(string channel) => channel switch
    {
        "x" => BoneChannel.X,
        "y" => BoneChannel.Y,
        "rotate" => BoneChannel.Rotate,
        "scale" => BoneChannel.Scale,
        "scaleX" => BoneChannel.ScaleX,
        "scaleY" => BoneChannel.ScaleY,
        "squash" => BoneChannel.Squash,
        "alpha" => BoneChannel.Alpha,
        _ => throw new FormatException($"A bone has no channel '{channel}'."),
    };

    /// <summary>This pose with one more channel applied: moves and turns add, scales multiply, alpha replaces.</summary>
    public BonePose With(string channel, float value) => With(ChannelOf(channel), value);

    /// <inheritdoc cref="With(string, float)"/>
    public BonePose With(BoneChannel channel, float value) => channel switch
    {
        BoneChannel.X => this with { X = X + value },
        BoneChannel.Y => this with { Y = Y + value },
        BoneChannel.Rotate => this with { Degrees = Degrees + value },
        BoneChannel.Scale => this with { ScaleX = ScaleX * value, ScaleY = ScaleY * value },
        BoneChannel.ScaleX => this with { ScaleX = ScaleX * value },
        BoneChannel.ScaleY => this with { ScaleY = ScaleY * value },
        BoneChannel.Squash => this with { ScaleX = ScaleX * (1 + value), ScaleY = ScaleY * (1 - value) },
        _ => this with { Alpha = value },
    };

    public SKMatrix About(SKPoint pivot) => SKMatrix.CreateTranslation(X, Y)
        .PreConcat(SKMatrix.CreateRotationDegrees(Degrees, pivot.X, pivot.Y))
        .PreConcat(SKMatrix.CreateScale(ScaleX, ScaleY, pivot.X, pivot.Y));
}
