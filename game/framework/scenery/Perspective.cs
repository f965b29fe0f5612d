using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>What the battle camera sees, in canvas units from the middle of the horizon with y down.</summary>
internal static class Perspective
{
    public const float EyeHeight = 6;

    /// <summary>The canvas, with a margin all round that camera shakes bring into view.</summary>
    public static readonly SKRect Frame = SKRect.Create(-400 - Margin, -470 - Margin, 800 + 2 * Margin, 1280 + 2 * Margin);

    private const float Margin = 40;
    private const float EyeDistance = 10;
    private const float FocalLength = 888;

    /// <summary>The canvas units that one world unit covers at a depth.</summary>
    public static float ScaleAt(float z) => FocalLength / (z + EyeDistance);

    /// <summary>The inverse of <see cref="ScaleAt"/>.</summary>
    public static float DepthAt(float scale) => FocalLength / scale - EyeDistance;

    public static SKPoint Project(Vector3 point) => new(point.X * ScaleAt(point.Z), (EyeHeight - point.Y) * ScaleAt(point.Z));

    /// <summary>Maps a flat drawing into the world, given its origin and one step along each of its axes.</summary>
    public static SKMatrix Plane(Vector3 origin, Vector3 right, Vector3 down)
    {
        var (scale, distance) = (ScaleAt(origin.Z), origin.Z + EyeDistance);
        var start = Project(origin);
        return new SKMatrix(
            right.X * scale, down.X * scale, start.X,
            -right.Y * scale, -down.Y * scale, start.Y,
            right.Z / distance, down.Z / distance, 1);
    }
}
