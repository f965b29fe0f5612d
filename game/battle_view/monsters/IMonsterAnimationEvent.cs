namespace Quorvel.BattleView;

/// <summary>The events that a monster's clips call by name.</summary>
public interface IMonsterAnimationEvent
{
    void OnHitReactionEnd();

    /// <summary>The moment at which the blow lands.</summary>
    void OnAttackHit();

    void OnAttackEnd();

    void OnPlayAttackSound();

    void OnPlayHitReactionSound();

    void OnPlayDeadSound();
}
