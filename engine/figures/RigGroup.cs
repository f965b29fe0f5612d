using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A group. One with an id is a bone that clips move and a slot that parts fill.</summary>
internal sealed record RigGroup(IReadOnlyList<RigNode> Children) : RigNode
{
    public string? Id { get; init; }
    public SKPoint? Pivot { get; init; }
    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;

    /// <summary>In a part: the slot whose content this group replaces.</summary>
    public string? Replaces { get; init; }

    /// <summary>In a part: the slot on top of whose content this group is drawn.</summary>
    public string? AddsTo { get; init; }
}
