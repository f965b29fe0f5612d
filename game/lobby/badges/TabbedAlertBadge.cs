namespace Quorvel.Lobby;

/// <summary>A badge that also drives a mark on each tab of its panel, and is on while any of those is.</summary>
public abstract class TabbedAlertBadge<TTab> : AlertBadge where TTab : notnull
{
    protected Dictionary<TTab, SceneObject?> Marks { get; } = [];

    protected override bool IsWaiting => Marks.Keys.Any(IsWaitingIn);

    public override void UpdateAlert()
    {
        foreach (var (tab, mark) in Marks)
            mark?.SetActive(IsWaitingIn(tab));
        base.UpdateAlert();
    }

    protected abstract bool IsWaitingIn(TTab tab);
}
