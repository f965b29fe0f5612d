namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>An object that a boss attacks with.</summary>
public sealed class MainGameBossObjectView : View<MainGameApplication>
{
    public int FirePointIndex { get; set; }
    public void InitAttackObject(MainGameBossView.Target target, BossAttackInfo attackInfo) { }
}
