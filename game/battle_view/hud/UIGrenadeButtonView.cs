namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The grenade button.</summary>
public sealed class UIGrenadeButtonView : View<MainGameApplication>
{
    public void UpdateUI() { }
}
