namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>A skill button.</summary>
public sealed class UISideButtonView : View<MainGameApplication>
{
    public void UpdateSideButtonState(SideButtonData data) { }
}
