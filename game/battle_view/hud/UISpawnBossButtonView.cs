namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The button that calls the boss.</summary>
public sealed class UISpawnBossButtonView : View<MainGameApplication>
{
    public void UpdateState(double killCount, double targetCount, bool isVisible, bool isClickable) { }
}
