namespace Quorvel.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below cannot be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsUseOf(SceneObject target)
    {
        for (var item = target; item is not null; item = item.Parent)
        {
            if (item.Get<Group>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
