using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>One filled outline of a prop.</summary>
/// <param name="Fill">Its colour, or null for the colour that the place gives the prop.</param>
internal sealed record PropShape(SKPath Path, Color? Fill, float Opacity, PropShapeKind Kind)
{
    public SKRect Bounds { get; } = Path.Bounds;
}
