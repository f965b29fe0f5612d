namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a monster of the species Ephemeral.</summary>
public sealed class MainGameEphemeralMonsterView : MonsterViewBase
{
    public int TouchCurrentHp { get; set; }

    public override void PlayDeadAnimation() => app.controller.OnEphemeralMonsterDead(InstanceId);
}
