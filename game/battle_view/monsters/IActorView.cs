namespace Quorvel.BattleView;

/// <summary>A body on the battlefield: the character, a pet, a monster or the boss.</summary>
public interface IActorView
{
    void PlayMoveAnimation(Vector3 direction);

    void PlayAttackAnimation();

    void PlayHitReaction(bool isCritical);

    void PlayDeadAnimation();
}
