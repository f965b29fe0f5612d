namespace Quorvel.Engine;

/// <summary>A component that is told when the pointer comes over its object, or any child of it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer)
    {
    }
}
