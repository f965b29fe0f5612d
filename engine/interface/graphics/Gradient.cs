namespace Quorvel.Engine;

/// <summary>Shades the graphic of its object from one colour at the left or bottom to another at the right or top.</summary>
public sealed class Gradient : Component
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    /// <summary>Moves the blend toward the far end, in lengths of the rectangle.</summary>
    public float Offset { get; set; }

    internal Color At(Vector2 point)
    {
        var area = Object.Rectangle.Area;
        var along = (point - area.Min)[(int)Axis] / MathF.Max(area.Size[(int)Axis], float.Epsilon);
        return Color.Lerp(From, To, Math.Clamp(along - Offset, 0, 1));
    }
}
