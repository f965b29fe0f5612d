namespace Quorvel.Engine;

/// <summary>
/// The base of buttons, toggles, sliders and text fields. While a control cannot be used, its object swallows presses: no
/// handler on it hears of them.
/// </summary>
public abstract class Control : Component, IPointerHandler, IHoverHandler
{
    private bool interactable = true;

    /// <summary>Raised when anything changes that the control's look may show, also by a silent setter.</summary>
    [field: NotCopied]
    public event Action? LookChanged;

    public bool Interactable
    {
        get => interactable;
        set => SetLook(ref interactable, value);
    }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool IsUsable => Interactable && Group.AllowsUseOf(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointerState(isPressed: true, IsHovered);

    public void OnPointerUp(PointerEvent pointer) => SetPointerState(isPressed: false, IsHovered);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    public void OnPointerEnter(PointerEvent pointer) => SetPointerState(IsPressed, isHovered: true);

    public void OnPointerExit(PointerEvent pointer) => SetPointerState(IsPressed, isHovered: false);

    protected override void OnDisable() => SetPointerState(isPressed: false, isHovered: false);

    /// <summary>Stores a value that the look depends on; true when it was a change.</summary>
    protected bool SetLook(ref bool stored, bool value)
    {
        if (stored == value)
            return false;
        stored = value;
        LookChanged?.Invoke();
        return true;
    }

    private void SetPointerState(bool isPressed, bool isHovered)
    {
        if ((IsPressed, IsHovered) == (isPressed, isHovered))
            return;
        (IsPressed, IsHovered) = (isPressed, isHovered);
        LookChanged?.Invoke();
    }
}
