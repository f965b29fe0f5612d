using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>The brain on every actor's view. This base only makes the actor leave when its lifetime is over.</summary>
public class ActorAI : Element<MainGameApplication>
{
    public ActorView? actorView;

    public Actor? Actor { get; private set; }

    public BehaviorTree? behaviorTree { get; private set; }

    /// <summary>Wires the view of its own object.</summary>
    public virtual void Reset() => actorView = Get<ActorView>();

    public virtual void Init(Actor actor)
    {
        Actor = actor;
        if (actor.Lifetime != Actor.Forever)
            StartRoutine(actor.ExitAsync());
    }

    public void SetBehaviorTree(BehaviorTree? tree) => behaviorTree = tree;
}
