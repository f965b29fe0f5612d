/*
 * Compares the pointer state that Input holds for this frame with the position of the last
 * dispatch, finds the topmost object once, and passes it as one event through hover, press or
 * drag, release and wheel. Press and wheel look upward from the hit for the nearest object with a
 * fitting handler, while hover tells the whole chain of parents. The taker of a drag is chosen at
 * the press and kept until the release, so the drag goes on when the pointer leaves it. Input must
 * have begun its frame before Dispatch runs.
 */
using System.Buffers;

namespace Quorvel.Engine;

/// <summary>
/// Turns the polled pointer into calls of handlers, at the start of a frame: exit and enter, down, drag, up, click, wheel.
/// While the pointer rests, nothing is searched.
/// </summary>
public static class PointerEvents
{
    private const float DefaultDragThreshold = 10;

    /// <summary>
    /// Holds the object last hit and its parents, with or without handlers, so that crossing from
    /// one child to another sends no exit to the parent they share.
    /// </summary>
    private static readonly List<SceneObject> Hovered = [];
    private static Vector2 lastPosition;
    private static Vector2 pressPosition;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static bool isDragging;

    static PointerEvents() => ProcessState.OnReset(() =>
    {
        Hovered.Clear();
        (lastPosition, pressed, dragged, isDragging) = (default, null, null, false);
        DragThreshold = DefaultDragThreshold;
    });

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    internal static void Dispatch()
    {
        var position = Input.PointerPosition;
        var delta = position - lastPosition;
        // An object that moves under a resting pointer therefore gets no enter or exit until the
        // pointer moves, its button changes or the wheel turns.
        if (delta == Vector2.Zero && !Input.PointerWentDown && !Input.PointerWentUp && Input.Wheel == 0)
            return;

        lastPosition = position;
        pressPosition = Input.PointerWentDown ? position : pressPosition;
        var pointer = new PointerEvent(position, delta, pressPosition, HitTest.Top(position));
        Hover(pointer);
        if (Input.PointerWentDown)
            Press(pointer);
        else if (delta != Vector2.Zero)
            Drag(pointer);
        // A move in the frame of the release has been dragged by now, so it can still turn the
        // press into a drag and cost it the click.
        if (Input.PointerWentUp)
            Release(pointer);
        if (Input.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(pointer.Target), pointer, (handler, _) => handler.OnWheel(Input.Wheel));
    }

    private static void Hover(PointerEvent pointer)
    {
        // Runs backward because items are removed on the way. With no target everything is left,
        // parents before the children entered with them.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (pointer.Target?.IsUnder(left) == true)
                continue;
            Hovered.RemoveAt(i);
            Send<IHoverHandler>(left, pointer, (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var entered = pointer.Target; entered is not null; entered = entered.Parent)
        {
            if (Hovered.Contains(entered))
                continue;
            Hovered.Add(entered);
            Send<IHoverHandler>(entered, pointer, (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    /// <summary>
    /// The two takers are sought separately: a button inside a list can take the press while the
    /// list takes the drag.
    /// </summary>
    private static void Press(PointerEvent pointer)
    {
        dragged = Nearest<IDragHandler>(pointer.Target);
        pressed = PressTaker(pointer.Target);
        Send<IPointerHandler>(pressed, pointer, (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        // The threshold guards only the start: at 10, a press at (100, 100) becomes a drag at
        // (106, 108), exactly 10 away, and stays one even if the pointer comes back.
        if (dragged is null || (!isDragging && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold))
            return;

        if (!isDragging)
        {
            isDragging = true;
            // A drag taken by a parent, such as a list, lets go of the button on which it began.
            if (pressed != dragged)
                EndPress(pointer, mayClick: false);
            Send<IDragHandler>(dragged, pointer, (handler, pointer) => handler.OnDragStart(pointer));
        }

        Send<IDragHandler>(dragged, pointer, (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        // When one object took both press and drag, its press is still open here, so its up and
        // any click come before the end of the drag.
        EndPress(pointer, mayClick: true);
        if (isDragging)
            Send<IDragHandler>(dragged, pointer, (handler, pointer) => handler.OnDragEnd(pointer));
        (dragged, isDragging) = (null, false);
    }

    private static void EndPress(PointerEvent pointer, bool mayClick)
    {
        // Decided before the up call, whose handlers may move objects or lock the control. With
        // nothing pressed, null can equal null here, and Send then drops the click.
        var isClick = mayClick && PressTaker(pointer.Target) == pressed;
        Send<IPointerHandler>(pressed, pointer, (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IPointerHandler>(pressed, pointer, (handler, pointer) => handler.OnPointerClick(pointer));
        pressed = null;
    }

    /// <summary>
    /// An unusable control swallows the press: the result is null, not the next taker further up. A
    /// taker without a control passes.
    /// </summary>
    private static SceneObject? PressTaker(SceneObject? hit) =>
        Nearest<IPointerHandler>(hit) is { } taker && taker.Get<Control>() is not { IsUsable: false } ? taker : null;

    private static SceneObject? Nearest<T>(SceneObject? hit)
    {
        for (var item = hit; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is { Enabled: true } and T)
                    return item;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is not { IsActiveInScene: true })
            return;

        // From a snapshot: a handler may close the object, or add to it, without changing who else hears of the event.
        var count = target.Components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            snapshot[i] = target.Components[i];
        foreach (var component in snapshot.AsSpan(0, count))
        {
            try
            {
                // Checked right before each call, since an earlier handler may have disabled or
                // destroyed this component.
                if (component is { Enabled: true } and T handler && component.IsAlive())
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // Cleared so that the shared pool keeps no components reachable.
        ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
    }
}
