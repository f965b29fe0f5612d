namespace Quorvel.Engine;

/// <summary>
/// A place in the frame: by camera depth, then by sorting order. A canvas in camera mode takes its camera's depth, and is drawn
/// over that camera's sprites of the same or a lower sorting order and under those of a higher one.
/// </summary>
public readonly record struct DrawOrder(float Depth, int SortingOrder)
{
    /// <summary>The place of an overlay canvas, over every camera.</summary>
    public static DrawOrder Overlay(int sortingOrder) => new(float.PositiveInfinity, sortingOrder);

    public bool IsBefore(DrawOrder other) => Depth < other.Depth || (Depth == other.Depth && SortingOrder < other.SortingOrder);
}
