namespace Quorvel.Engine;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The members, active or not, in hierarchy order.</summary>
    public IEnumerable<Toggle> Toggles =>
        GetAllInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.GetInParents<ToggleGroup>() == this);

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);
}
