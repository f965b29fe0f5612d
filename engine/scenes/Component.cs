namespace Quorvel.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls its steps in this order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its object first is active in a scene, even while the component is switched off;</item>
/// <item><see cref="OnEnable"/>, each time it begins to run;</item>
/// <item><see cref="OnStart"/>, once, before its first physics or per-frame step;</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnContact"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>
/// while it runs;</item>
/// <item><see cref="OnDisable"/>, each time it stops running;</item>
/// <item><see cref="OnDestroy"/>, once, if it ever woke.</item>
/// </list>
/// An exception in a step is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool isSwitchedOff;
    private bool isAwake;
    private bool hasStarted;
    private bool hasRunDestroyStep;
    private bool isRemoved;

    /// <summary>The object that carries the component.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of the component's object.</summary>
    public string Name => Object.Name;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get => !isSwitchedOff;
        set
        {
            isSwitchedOff = !value;
            SyncEnabled();
        }
    }

    /// <summary>True from the enable step until the disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed => isRemoved || Object is { IsDestroyed: true };

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents"/>
    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Destroys this component alone, at the end of the frame; its object stays.</summary>
    public void DestroyComponent() => Destruction.Schedule(this);

    public override string ToString() => $"{GetType().Name} on '{Object?.Path}'";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="GameTime.PhysicsDelta"/> seconds of game time, so not while time is stopped.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs after a physics step in which another collider has begun to touch the one on this object.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every per-frame step, routine, task, tween and animator of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs when a scene has loaded and woken, before its start steps.</summary>
    protected virtual void OnSceneLoaded() { }

    /// <summary>Runs when the program ends, before any object is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>
    /// Runs, awake or not, when the component enters a scene or its object or an ancestor moves in the tree.
    /// For dropping cached look-ups only: it must not change the tree.
    /// </summary>
    protected virtual void OnHierarchyChanged() { }

    internal void AttachTo(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    internal void HierarchyChanged() => OnHierarchyChanged();

    internal void Contact(Collider other) => Log.Guard(() => OnContact(other));

    internal void Wake()
    {
        if (isAwake || !Object.IsActiveInScene)
            return;
        isAwake = true;
        Run(Step.Wake);
    }

    internal void SyncEnabled()
    {
        var shouldRun = isAwake && !isSwitchedOff && !hasRunDestroyStep && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            StepLists.Join(this, hasStarted);
        else
            StepLists.Leave(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        StepLists.Join(this, hasStarted);
        Run(Step.Start);
    }

    internal void RunDestroyStep()
    {
        if (hasRunDestroyStep)
            return;
        hasRunDestroyStep = true;
        SyncEnabled();
        Run(Step.Destroy);
        EndTimedWork();
    }

    internal void RemoveNow()
    {
        RunDestroyStep();
        isRemoved = true;
        Object.Remove(this);
    }

    internal void Run(Step step)
    {
        if (!isAwake)
            return;
        try
        {
            switch (step)
            {
                case Step.Wake: OnWake(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.SceneLoaded: OnSceneLoaded(); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"The {step} step of {this} failed.");
        }
    }
}
