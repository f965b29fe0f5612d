namespace Quorvel.BattleView;

/// <summary>Sits beside the animator of a child, and passes its events on to the view on the parent.</summary>
public abstract class AnimationEventRelay<TView> : Component, IMonsterAnimationEvent
    where TView : BattleMonsterBody
{
    // Looked up when needed, since the view is added after the template has woken.
    protected TView? Owner => field ??= Object.Parent?.Get<TView>();

    public void OnHitReactionEnd() => Owner?.OnHitReactionEnd();

    public void OnAttackHit() => Owner?.OnAttackHit();

    public void OnAttackEnd() => Owner?.OnAttackEnd();

    public void OnPlayAttackSound() => Owner?.OnPlayAttackSound();

    public void OnPlayHitReactionSound() => Owner?.OnPlayHitReactionSound();

    public void OnPlayDeadSound() => Owner?.OnPlayDeadSound();
}
