namespace Quorvel.Engine;

/// <summary>A control that is on or off. Below a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Control
{
    private bool state;

    /// <summary>Raised only by a real change. In a group, the toggle that goes off reports before the one that goes on.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => state;
        set => Set(value, announce: true);
    }

    /// <summary>An object that is active exactly while the toggle is on, such as a tick.</summary>
    public SceneObject? Mark { get; set; }

    // A toggle that is being declared has no object yet.
    private ToggleGroup? Choice => Object?.GetInParents<ToggleGroup>();

    /// <summary>Sets the state without raising <see cref="Changed"/>, here or in the rest of the group.</summary>
    public void SetSilently(bool isOn) => Set(isOn, announce: false);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsOn || Choice is null)
            IsOn = !IsOn;
    }

    protected override void OnWake() => Mark?.SetActive(IsOn);

    private void Set(bool isOn, bool announce)
    {
        if (!SetLook(ref state, isOn))
            return;

        Mark?.SetActive(isOn);
        if (isOn && Choice is { } choice)
        {
            foreach (var other in choice.Toggles)
            {
                if (other != this)
                    other.Set(false, announce);
            }
        }

        if (announce)
            Changed?.Invoke(isOn);
    }
}
