namespace Quorvel.Framework;

/// <summary>A button view that also sends "@change", with the new state, when the toggle on its object changes.</summary>
public class ToggleView : ButtonView
{
    public Toggle toggle => Require<Toggle>();

    protected override void OnWake()
    {
        // A copy of a live view arrives with the handler already bound.
        toggle.Changed -= OnChanged;
        toggle.Changed += OnChanged;
    }

    private void OnChanged(bool isOn) => NotifyEvent(Change, isOn);
}
