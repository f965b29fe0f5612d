namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The gold and rescue events.</summary>
public sealed class MainGameGoldEventPanelView : View<MainGameApplication>
{
    public const double RewardFactor = 100;
}
