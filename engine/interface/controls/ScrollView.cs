namespace Quorvel.Engine;

/// <summary>
/// Moves its content behind the content's parent, the viewport, by drag and wheel; it coasts, and springs back from beyond
/// the ends. The content is anchored and pivoted at the viewport's top, or at its left when scrolling sideways.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 110;
    private const float Friction = 3.2f;
    private const float Stiffness = 16;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;

    private float dragStartOffset;
    private float dragStartPoint;
    private float lastOffset;
    private float? destination;

    /// <summary>Raised on every change of <see cref="Offset"/>.</summary>
    public event Action? Moved;

    public required Rectangle Content { get; set; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A bar whose anchors show which share of the content is in view; hidden when all of it is.</summary>
    public Rectangle? Thumb { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>In canvas units a second, toward the end of the content.</summary>
    public float Speed { get; protected set; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Sign * Content.AnchoredPosition[(int)Axis];
        set
        {
            if (value == Offset)
                return;
            Culling.MarkStale();
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, Sign * value);
            Moved?.Invoke();
        }
    }

    /// <summary>
    /// 0 at the bottom or left and 1 at the top or right; beyond those during an overscroll. Setting it stops all movement.
    /// </summary>
    public float NormalizedPosition
    {
        get
        {
            Layout.Refresh();
            return Range > 0 ? FlipIfVertical(Offset / Range) : 0;
        }
        set
        {
            Layout.Refresh();
            (Speed, destination) = (0, null);
            Offset = FlipIfVertical(value) * Range;
        }
    }

    /// <summary>The largest offset at rest.</summary>
    protected virtual float Range => MathF.Max(0, Content.Size[(int)Axis] - ViewLength);

    private Rectangle Viewport => Content.Object.Parent?.Rectangle ?? Object.Rectangle;
    private float ViewLength => Viewport.Size[(int)Axis];
    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>Glides to an offset.</summary>
    public void GlideTo(float offset) => (Speed, destination) = (0, Math.Clamp(offset, 0, Range));

    /// <summary>Stops, and jumps the least distance that brings something in the content wholly into view.</summary>
    public void Reveal(Rectangle item)
    {
        var (view, area) = (Viewport.ScreenArea, item.ScreenArea);
        var outside = Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero);
        (IsDragging, Speed, destination) = (false, 0, null);
        Offset = Math.Clamp(Offset + Sign * (outside / view.Size)[(int)Axis] * ViewLength, 0, Range);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        (IsDragging, Speed, destination) = (true, 0, null);
        dragStartOffset = lastOffset = Offset;
        dragStartPoint = Along(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = dragStartOffset + Along(pointer.Position) - dragStartPoint;
        var within = Math.Clamp(wanted, 0, Range);
        var beyond = wanted - within;
        // The further past an end, the less the content follows.
        Offset = within + beyond / (2 + 2 * MathF.Abs(beyond) / MathF.Max(1, ViewLength));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => EndDrag();

    /// <summary>Lets go of the content, even while the pointer is still down.</summary>
    public void EndDrag() => IsDragging = false;

    public virtual void OnWheel(float notches) => GlideTo((destination ?? Offset) - notches * WheelStep);

    protected override void OnDisable() => (IsDragging, Speed) = (false, 0);

    protected override void OnLateFrame()
    {
        // Real time: lists scroll in windows that stop the game.
        var seconds = GameTime.RealDelta;
        if (IsDragging && seconds > 0)
        {
            Speed = float.Lerp(Speed, (Offset - lastOffset) / seconds, MathF.Min(1, 20 * seconds));
            lastOffset = Offset;
        }
        else if (destination is not null || Speed != 0 || Offset != 0)
        {
            Layout.Refresh();
            Coast(seconds);
        }

        ShowThumb();
    }

    private void Coast(float seconds)
    {
        var offset = Offset + Speed * seconds;
        var rest = Math.Clamp(destination ?? offset, 0, Range);
        Speed *= MathF.Exp(-(rest == offset ? Friction : 2 * Stiffness) * seconds);
        if (MathF.Abs(Speed) < RestSpeed)
            Speed = 0;

        offset = float.Lerp(rest, offset, MathF.Exp(-Stiffness * seconds));
        if (MathF.Abs(offset - rest) < RestDistance)
            (offset, destination) = (rest, null);
        Offset = offset;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        var (range, view) = (Range, ViewLength);
        Thumb.Object.SetActive(range > 0);
        if (range <= 0)
            return;

        var share = MathF.Max(0.1f, view / (view + range));
        var start = FlipIfVertical(Math.Clamp(Offset / range, 0, 1)) * (1 - share);
        Thumb.SetAnchors(Thumb.AnchorMin.WithElement((int)Axis, start), Thumb.AnchorMax.WithElement((int)Axis, start + share));
    }

    private float Along(Vector2 screenPoint) => Sign * Viewport.ScreenToLocal(screenPoint)[(int)Axis];

    private float FlipIfVertical(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;
}
