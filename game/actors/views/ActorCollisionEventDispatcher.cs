namespace Quorvel.Actors;

/// <summary>Reports the taps and contacts on its object's collider, which is a direct child of the view.</summary>
public class ActorCollisionEventDispatcher : View
{
    public ActorView owner = null!;

    public bool Active { get; set; } = true;

    /// <summary>Wires the view of the parent object.</summary>
    public virtual void Reset() => owner = Object.GetInParents<ActorView>() ?? Require<ActorView>();

    public void NotifyRaycastHit(RayHit hit, SceneObject other)
    {
        if (Active)
            Notify(ActorController.Event.ActorAttacked, other, hit);
    }

    protected override void OnContact(Collider other) => NotifyRaycastHit(default, other.Object);
}
