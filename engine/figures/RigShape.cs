using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A path with its style. Colours are still names: each figure resolves them with its own palette.</summary>
internal sealed record RigShape(SKPath Path, InkStyle Style, string Fill, string Stroke, float Width) : RigNode
{
    public SKRect Bounds { get; } = Path.TightBounds;
    public SKPath? Highlight { get; init; }

    /// <summary>Shapes that are cut to this one and lie under its outline.</summary>
    public IReadOnlyList<RigShape> Inlays { get; init; } = [];
}
