namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The assistant drone.</summary>
public sealed class MainGameAssistantView : View<MainGameApplication>
{
    public double lastAssistantAttackTime { get; set; }
    public void Attack() { }
}
