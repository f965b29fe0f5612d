namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The auto-mode switch.</summary>
public sealed class UIAutoButtonView : View<MainGameApplication>
{
    public void UpdateAutoMode() { }
}
