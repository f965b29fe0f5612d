namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The button that enters the event stage.</summary>
public sealed class UIMainGameEventButtonView : View<MainGameApplication>
{
    public void UpdateButtonState() { }
}
