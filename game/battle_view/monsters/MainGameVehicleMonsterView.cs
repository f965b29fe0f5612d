namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a monster of the species Vehicle.</summary>
public sealed class MainGameVehicleMonsterView : MonsterViewBase
{
    public override void PlayDeadAnimation() => app.controller.OnVehicleMonsterDead(InstanceId);
}
