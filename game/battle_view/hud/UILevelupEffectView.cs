namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The level-up flourish.</summary>
public sealed class UILevelupEffectView : View<MainGameApplication>
{
    public void Show(string level) { }
}
