namespace Quorvel.Framework;

/// <summary>Fires one event when its object is enabled and another when it is disabled.</summary>
public sealed class EnableChangedEventHandler : Component
{
    public Action? onEnable;
    public Action? onDisable;

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
