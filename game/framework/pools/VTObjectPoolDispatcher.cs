namespace Quorvel.Framework;

/// <summary>Sits on every pooled object and returns it to its pool.</summary>
public class VTObjectPoolDispatcher : Component
{
    // Kept, so that a delayed return allocates nothing.
    private Action? pushObject;
    private ObjectPool? pPool;

    /// <summary>Joins a pool, as an idle object.</summary>
    public virtual void Create(ObjectPool pool)
    {
        pPool = pool;
        Object.SetActive(false);
    }

    /// <summary>Returns the object to its pool, at once or after some seconds of game time.</summary>
    public virtual void Dispose(float delayTime = 0)
    {
        if (delayTime == 0)
            PushObject();
        else
            CallLater(pushObject ??= PushObject, delayTime);
    }

    public void PushObject()
    {
        // A return still pending from this use must not take the object away from its next user.
        CancelCalls(nameof(PushObject));
        pPool?.PushObject(this);
    }
}
