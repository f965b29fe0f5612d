namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    // Activation nests (a waking component activates something else), so each level borrows its own list.
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool isKept;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is live and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False while the object is dormant.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>Whether the object survives a scene load.</summary>
    public bool IsKeptAcrossScenes => Root.isKept;

    internal bool IsDestroyed { get; private set; }

    /// <summary>
    /// Switches the object. A subtree that becomes active wakes whole, then is enabled whole, inside this call.
    /// </summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        SyncActive();
    }

    /// <summary>Brings a dormant tree to life at the top of the current scene.</summary>
    public SceneObject EnterScene()
    {
        if (Parent is not null)
            throw new InvalidOperationException($"'{Path}' has a parent: only the top of a tree can enter the scene.");
        if (IsInScene)
            return this;

        SetInScene(true);
        Scenes.RootList.Add(this);
        AnnounceHierarchyChange();
        SyncActive();
        return this;
    }

    /// <summary>Makes the object survive scene loads, moving it to the top of the scene first.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        isKept = true;
    }

    /// <summary>Destroys the subtree at the end of the frame, or after seconds of game time. Twice is harmless.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys the subtree inside this call: every disable step, then every destroy step.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);

        var doomed = BorrowList();
        Collect(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.RunDestroyStep();
        ReturnList(doomed);

        Siblings?.Remove(this);
        MarkDestroyed();
        Parent = null;
    }

    private static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    private static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void SetInScene(bool inScene)
    {
        if (IsInScene == inScene)
            return;
        IsInScene = inScene;
        foreach (var child in children)
            child.SetInScene(inScene);
    }

    private void SyncActive()
    {
        var changed = BorrowList();
        SpreadActive(changed);
        foreach (var component in changed)
            component.Wake();
        foreach (var component in changed)
            component.SyncEnabled();
        ReturnList(changed);
    }

    private void SpreadActive(List<Component> changed)
    {
        var active = IsActive && (Parent?.IsActiveInScene ?? IsInScene);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.SpreadActive(changed);
    }
}
