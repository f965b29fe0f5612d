using Direction = Quorvel.Data.TutorialEvent.Direction;

namespace Quorvel.Framework;

/// <summary>
/// An arrow that stands at one edge of its target and bobs. It is drawn pointing right, with its pivot at its tip.
/// </summary>
public sealed class UITutorialArrow : Component
{
    /// <summary>The seconds of one way.</summary>
    public float tweenDuration = 2;

    private Direction direction;
    private Rectangle? target;

    /// <summary>Sets the way in which the arrow points, and at what.</summary>
    public void OnInitialized(Direction arrowDirection, Rectangle targetRectangle) =>
        (direction, target) = (arrowDirection, targetRectangle);

    /// <summary>Places the arrow and starts its motion, in real time.</summary>
    public void SetTween()
    {
        if (target is null || Object.Parent?.Rectangle is not { } parent)
            return;

        var (edge, degrees) = direction switch
        {
            Direction.Up => (Anchor.Bottom, 90),
            Direction.Down => (Anchor.Top, -90),
            Direction.Left => (Anchor.Right, 180),
            _ => (Anchor.Left, 0),
        };
        var arrow = Object.Turned(degrees).Rectangle;
        var tip = parent.ScreenToLocal(target.LocalToScreen(target.Area.Min + edge * target.Size));
        var away = (edge - Anchor.Center) * 2 * arrow.Size;
        arrow.LocalPosition = new Vector3(tip, 0);
        arrow.TweenLocalPosition(new Vector3(tip + away, 0), tweenDuration).Eased(Ease.InSine).Looped(kind: LoopKind.Yoyo)
            .Unscaled();
    }
}
