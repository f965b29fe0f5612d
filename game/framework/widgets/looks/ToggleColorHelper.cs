namespace Quorvel.Framework;

/// <summary>Colours a graphic whenever the toggle of its object changes.</summary>
public sealed class ToggleColorHelper : Component
{
    /// <summary>The image of the same object when not set.</summary>
    public Graphic? targetGraphic;

    public Color onColor = new(1, 0.5f, 0, 0.66f);
    public Color offColor = new(0, 0, 0, 0.5f);

    private Toggle _toggle => Require<Toggle>();

    /// <summary>Shows the toggle's present state.</summary>
    public void UpdateToggleColor() => Show(_toggle.IsOn);

    protected override void OnWake() => _toggle.Changed += Show;

    private void Show(bool isOn) => (targetGraphic ?? Require<Image>()).Color = isOn ? onColor : offColor;
}
