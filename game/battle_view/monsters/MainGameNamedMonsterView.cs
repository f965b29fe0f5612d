namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a monster of the species Named.</summary>
public sealed class MainGameNamedMonsterView : MonsterViewBase
{
    public override void PlayDeadAnimation() => app.controller.OnNamedMonsterDead(InstanceId);
}
