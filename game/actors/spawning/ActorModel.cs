/*
 * Keeps the scene's actors and their views in two dictionaries that share one key, the instance
 * id. ActorFactory stamps that id on the actor and ActorView.Initialize copies it to the view, so
 * both steps must come before the two are added here. Adding tells the registered listeners at
 * once, in the order they were registered. ActorController looks up both sides to route a hit, and
 * removes both on a death or an exit.
 */
namespace Quorvel.Actors;

/// <summary>The live actors of a scene and their views, by instance id.</summary>
public sealed class ActorModel : Model<GameApplication>
{
    public ActorSpawnSettings[] actorMaxSpawnCountInfos = [];

    private readonly Dictionary<ulong, Actor> actorContainer = [];
    private readonly Dictionary<ulong, ActorView> actorViewContainer = [];
    private readonly List<IAfterActorInstantiateEvnetListener> actorSpawnEvnetListeners = [];
    private readonly List<IAfterActorViewInstantiateEvnetListener> actorViewSpawnEvnetListeners = [];

    /// <summary>The actor added last, even after it has gone.</summary>
    public Actor? LastSpawnedActor { get; private set; }

    public void AddActor(Actor actor)
    {
        // A second actor with an id already present does not replace the first, yet it becomes
        // LastSpawnedActor and is announced.
        actorContainer.TryAdd(actor.InstanceId, actor);
        LastSpawnedActor = actor;
        // List.ForEach throws if its list changes meanwhile, so a listener must not register
        // another actor listener from inside this call.
        actorSpawnEvnetListeners.ForEach(listener => listener.OnAfterActorInstantiate(actor));
    }

    public void AddActorView(ActorView view)
    {
        actorViewContainer.TryAdd(view.InstanceId, view);
        actorViewSpawnEvnetListeners.ForEach(listener => listener.OnAfterActorViewInstantiate(view));
    }

    public void RemoveActor(Actor actor) => RemoveActor(actor.InstanceId);

    public void RemoveActor(ulong instanceId)
    {
        actorContainer.Remove(instanceId);
        actorViewContainer.Remove(instanceId);
    }

    public T? GetActor<T>(ulong instanceId) where T : Actor => actorContainer.GetValueOrDefault(instanceId) as T;

    public T? GetActorView<T>(ulong instanceId) where T : ActorView =>
        actorViewContainer.GetValueOrDefault(instanceId).IfAlive() as T;

    /// <summary>
    /// Reads the dictionary lazily, so a caller that adds actors while looping must copy the result
    /// first.
    /// </summary>
    public IEnumerable<T> GetActors<T>() where T : Actor => actorContainer.Values.OfType<T>();

    /// <summary>The live actors made from one row.</summary>
    public IEnumerable<T> GetActors<T>(ulong id) where T : Actor => GetActors<T>().Where(actor => actor.Id == id);

    /// <summary>The live actors of exactly one class.</summary>
    public IEnumerable<Actor> GetActors(Type kind) => actorContainer.Values.Where(actor => actor.GetType() == kind);

    public IEnumerable<T> GetActorViews<T>() where T : ActorView => actorViewContainer.Values.OfType<T>();

    /// <summary>Hides and forgets the actors of a class, without a death or an exit.</summary>
    public void ClearActors<T>() where T : Actor
    {
        foreach (var actor in GetActors<T>().ToArray())
            ClearActor<T>(actor.InstanceId);
    }

    public void ClearActor<T>(ulong instanceId) where T : Actor
    {
        // An unknown id or an actor of another class throws here, before anything is hidden or
        // removed.
        var actor = (T)actorContainer[instanceId];
        // The view has to be found before RemoveActor drops its entry.
        GetActorView<ActorView>(instanceId)?.Object.SetActive(false);
        RemoveActor(actor);
    }

    public void DisableActors<T>() where T : Actor => SwitchActors<T>(isOn: false);

    public void EnableActors<T>() where T : Actor => SwitchActors<T>(isOn: true);

    /// <summary>Plays the death of every view and forgets the views; the actors stay.</summary>
    public void ClearActorViews()
    {
        foreach (var view in actorViewContainer.Values.ToArray())
            view.OnDead();
        // The actors outlive their views here, so GetActorView then gives null for their ids and
        // the controller ignores hits on them.
        actorViewContainer.Clear();
    }

    public void AddActorSpawnEventListener(IAfterActorInstantiateEvnetListener listener) =>
        actorSpawnEvnetListeners.Add(listener);

    public void AddActorViewSpawnEventListener(IAfterActorViewInstantiateEvnetListener listener) =>
        actorViewSpawnEvnetListeners.Add(listener);

    private void SwitchActors<T>(bool isOn) where T : Actor
    {
        foreach (var actor in GetActors<T>().ToArray())
        {
            actor.IsEnable = isOn;
            GetActorView<ActorView>(actor.InstanceId)?.Object.SetActive(isOn);
        }
    }
}
