namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a monster of the species Drone.</summary>
public sealed class MainGameDroneMonsterView : MonsterViewBase
{
    public override void PlayDeadAnimation() => app.controller.OnDroneMonsterDead(InstanceId);
}
