namespace Quorvel.Framework;

/// <summary>Makes its rectangle the largest of a given shape that fits into its parent.</summary>
public sealed class AspectFitter : Component
{
    /// <summary>Width over height. Without one the rectangle fills its parent.</summary>
    public float? AspectRatio { get; set; }

    protected override void OnLateFrame()
    {
        if (Transform.ParentTransform is not Rectangle { Size: var room })
            return;

        Object.Rectangle.Size = AspectRatio is { } ratio ? Vector2.Min(room, new Vector2(room.Y * ratio, room.X / ratio)) : room;
    }
}
