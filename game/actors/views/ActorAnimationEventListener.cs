namespace Quorvel.Actors;

/// <summary>Stands beside an actor's animator and hands its events to the view.</summary>
public class ActorAnimationEventListener : Component
{
    public ActorView owner = null!;

    private MonsterView Monster => (MonsterView)owner;

    /// <summary>Wires the view of the parent object.</summary>
    public void Reset() => owner = Object.GetInParents<ActorView>() ?? Require<ActorView>();

    public void Destroy() => owner.Object.Destroy();

    public void OnAttackHit() => Monster.OnAttackHit();

    public void OnAttackEnd() => Monster.OnAttackEnd();

    public void OnPlayAttackSound() => Monster.OnPlayAttackSound();

    public void OnPlayDeadSound() => Monster.OnPlayDeadSound();

    // A clip may name these three, but an actor has nothing to do for them.
    public void SetRelativeSortingOrder(int order) { }

    public void UpdateSpritePosition() { }

    public void PlaySound() { }
}
