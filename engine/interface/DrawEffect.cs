namespace Quorvel.Engine;

/// <summary>
/// Changes how its object and the children are drawn, but not where they are: layouts, tweens and the pointer know nothing of
/// it. It is asked only while drawing, so an effect worked out from the time costs nothing without a window.
/// </summary>
public abstract class DrawEffect : Component
{
    /// <summary>A factor on the size, around the middle of the rectangle.</summary>
    public virtual float Scale => 1;

    public virtual Vector2 Offset => Vector2.Zero;
    public virtual float Alpha => 1;

    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale, Object.Rectangle.Area.Center) * Matrix3x2.CreateTranslation(Offset);
}
