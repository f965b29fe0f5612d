namespace Quorvel.Engine;

/// <summary>A component that takes drags which begin on its object or on a child.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    /// <summary>Called in each frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
