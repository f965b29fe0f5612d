namespace Quorvel.Engine;

/// <summary>
/// A component that takes presses. A press goes to the nearest object, from the one hit up through its parents, that has such
/// a component, and there to each of them in the order down, up, click. Implement only the calls you need.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press ended over the object it began on, and no parent took it for a drag.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
