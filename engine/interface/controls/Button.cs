namespace Quorvel.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> as a click would, whether or not the button can be used.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Removes every handler of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer) => Click();
}
