namespace Quorvel.Framework;

/// <summary>A button view that also sends "@change", with the new value, when the slider on its object changes.</summary>
public class SliderView : ButtonView
{
    public Slider slider => Require<Slider>();

    protected override void OnWake()
    {
        // A copy of a live view arrives with the handler already bound.
        slider.Changed -= OnChanged;
        slider.Changed += OnChanged;
    }

    private void OnChanged(float value) => NotifyEvent(Change, value);
}
