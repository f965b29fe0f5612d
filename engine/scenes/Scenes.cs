namespace Quorvel.Engine;

/// <summary>
/// The current scene, the searches over it and the change to another.
/// A load takes effect at the start of the next frame: the old scene is destroyed, <see cref="Unloaded"/> is raised, the new
/// tree is built whole, woken and enabled, <see cref="Loaded"/> is raised, and the start steps follow.
/// </summary>
public static class Scenes
{
    internal static readonly List<SceneObject> RootList = [];

    private static (string Name, TaskCompletionSource Done)? pending;

    static Scenes() => ProcessState.OnReset(() =>
    {
        RootList.Clear();
        pending = null;
        CurrentName = "";
        Loaded = Unloaded = null;
    });

    /// <summary>Raised with the new scene's name once it has woken.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised with the old scene's name once its objects are destroyed.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The name of the current scene; empty before the first load.</summary>
    public static string CurrentName { get; private set; } = "";

    /// <summary>The game time at which the current scene was loaded.</summary>
    public static double LoadTime { get; private set; }

    /// <summary>How many scenes have been loaded since the process started.</summary>
    public static long LoadCount { get; private set; }

    /// <summary>Whether a load has been asked for and has not yet taken effect.</summary>
    public static bool IsLoadPending => pending is not null;

    /// <summary>Asks for a scene, in place of any that was asked for in this frame.</summary>
    public static void Load(string name) => pending = (name, pending?.Done ?? new TaskCompletionSource());

    /// <summary>Asks for a scene; the task ends when the load has taken effect.</summary>
    public static Task LoadAsync(string name)
    {
        Load(name);
        return pending!.Value.Done.Task;
    }

    /// <summary>The first active object with a name, or its descendant when the name goes on as a path.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names is [_, var rest] ? candidate.Find(rest) : candidate)
            .FirstOrDefault(found => found is { IsActiveInScene: true });
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on the active objects.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>Every active object, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(root => root.Subtree(includeInactive: false));

    internal static void ApplyPendingLoad()
    {
        // Apart from the load itself, whose closure would otherwise be allocated in every frame.
        if (pending is var (name, done))
            ApplyLoad(name, done);
    }

    private static void ApplyLoad(string name, TaskCompletionSource done)
    {
        pending = null;
        if (Catalogue.FindScene(name) is { } build)
            Log.Guard(() => Replace(name, build));
        else
            Log.Error($"There is no scene '{name}'.");
        done.SetResult();
    }

    internal static void Quit()
    {
        RunEverywhere(Step.Quit);
        DestroyRoots(root => !root.IsKeptAcrossScenes);
        DestroyRoots(_ => true);
    }

    private static void Replace(string name, Func<SceneObject> build)
    {
        var oldName = CurrentName;
        DestroyRoots(root => !root.IsKeptAcrossScenes);
        if (oldName != "")
            Raise(Unloaded, oldName);

        CurrentName = name;
        LoadTime = GameTime.Now;
        LoadCount++;
        build().EnterScene();
        Raise(Loaded, name);
        RunEverywhere(Step.SceneLoaded);
    }

    private static void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        // Searched afresh each time: a destroy step may leave new objects behind.
        while (RootList.Find(isDoomed) is { } root)
            root.DestroyNow();
    }

    private static void Raise(Action<string>? handlers, string name)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(() => handler(name));
    }

    private static void RunEverywhere(Step step)
    {
        foreach (var component in FindAll<Component>())
            component.Run(step);
    }
}
