namespace Quorvel.Framework;

/// <summary>
/// The copies of one template: idle ones are inactive, those in use active. A pool grows when it runs dry and never shrinks.
/// An object can be destroyed along with the parent that its last user gave it; the pool then forgets it.
/// </summary>
public sealed class ObjectPool(int allocateCount, ObjectPool.Initializer initializer)
{
    /// <summary>Makes one pooled object, or none when it cannot.</summary>
    public delegate VTObjectPoolDispatcher? Initializer();

    // A stack, kept in a list so that destroyed entries can be dropped from anywhere in it.
    private readonly List<VTObjectPoolDispatcher> pushedObjects = [];
    private readonly List<VTObjectPoolDispatcher> poppedObjects = [];

    public int Count => PushedCount + PoppedCount;

    /// <summary>How many objects are idle.</summary>
    public int PushedCount => CountAlive(pushedObjects);

    /// <summary>How many objects are in use.</summary>
    public int PoppedCount => CountAlive(poppedObjects);

    /// <summary>Grows the pool by one batch.</summary>
    public void Allocate()
    {
        for (var i = 0; i < allocateCount; i++)
        {
            if (initializer() is { } made)
                pushedObjects.Add(made);
        }
    }

    /// <summary>Takes and activates the object that came back last; none when the template is missing.</summary>
    public VTObjectPoolDispatcher? PopObject()
    {
        if (PushedCount == 0)
            Allocate();
        if (pushedObjects is not [.., var taken])
            return null;

        pushedObjects.RemoveAt(pushedObjects.Count - 1);
        poppedObjects.Add(taken);
        taken.Object.SetActive(true);
        return taken;
    }

    /// <summary>Takes an object back. One that is already idle stays listed once.</summary>
    public void PushObject(VTObjectPoolDispatcher obj)
    {
        obj.Object.SetActive(false);
        if (poppedObjects.Remove(obj))
            pushedObjects.Add(obj);
    }

    /// <summary>Destroys every object, also those in use.</summary>
    public void Dispose()
    {
        VTObjectPoolDispatcher[] all = [.. pushedObjects, .. poppedObjects];
        pushedObjects.Clear();
        poppedObjects.Clear();
        foreach (var obj in all.Where(each => each.IsAlive()))
        {
            obj.Object.SetActive(false);
            obj.Object.Destroy();
        }
    }

    private static int CountAlive(List<VTObjectPoolDispatcher> objects)
    {
        objects.RemoveAll(static obj => !obj.IsAlive());
        return objects.Count;
    }
}
