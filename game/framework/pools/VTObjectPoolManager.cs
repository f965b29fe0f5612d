namespace Quorvel.Framework;

/// <summary>The object pools of the current scene, by template path. Unloading a scene disposes them all.</summary>
public sealed class VTObjectPoolManager
{
    /// <summary>The size of a pool that is made on demand.</summary>
    public const int DefaultObjectCount = 2;

    private static VTObjectPoolManager? _instance;

    private readonly Dictionary<string, ObjectPool> objPoolContainer = [];

    static VTObjectPoolManager() => ProcessState.OnReset(() => (_instance, LogMode) = (null, LogType.ErrorOnly));

    private VTObjectPoolManager() => Scenes.Unloaded += OnSceneUnloaded;

    /// <summary>Which messages the manager writes.</summary>
    public enum LogType
    {
        None,
        Verbose,
        ErrorOnly,
    }

    public static LogType LogMode { get; set; } = LogType.ErrorOnly;

    private static Dictionary<string, ObjectPool> Pools => (_instance ??= new VTObjectPoolManager()).objPoolContainer;

    /// <summary>The pool of a path. Only a new pool heeds the count, by which it also grows, and the parent.</summary>
    public static ObjectPool CreateObjectPool(int objectCount, string path, Transform? parent = null)
    {
        if (Pools.TryGetValue(path, out var pool))
        {
            Log($"pool {path} is aleady exist.");
            return pool;
        }

        Pools[path] = pool = new ObjectPool(objectCount, () => MakeObject(path, parent));
        pool.Allocate();
        Log($"Pool {path} creation complete.");
        return pool;
    }

    /// <summary>Takes an object out of a path's pool; none when there is no such template.</summary>
    public static VTObjectPoolDispatcher? PopObject(string path) =>
        (Pools.GetValueOrDefault(path) ?? CreateObjectPool(DefaultObjectCount, path)).PopObject();

    /// <summary>Returns an object, at once or after seconds of game time.</summary>
    public static void PushObject(VTObjectPoolDispatcher obj, float delay = 0) => obj.Dispose(delay);

    /// <summary>How many objects a path's pool holds, idle or in use.</summary>
    public static int GetPooledObjectCount(string path) => Pools.GetValueOrDefault(path)?.Count ?? 0;

    /// <summary>How many objects of a path's pool are in use.</summary>
    public static int GetPoppedObjectCount(string path) => Pools.GetValueOrDefault(path)?.PoppedCount ?? 0;

    public static void DisposePool(string path)
    {
        if (Pools.Remove(path, out var pool))
            pool.Dispose();
    }

    private static VTObjectPoolDispatcher? MakeObject(string path, Transform? parent)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            LogError($"{path} is null.");
            return null;
        }

        var dispatcher = template.InstantiateInactive(parent.IfAlive()?.Object).Add<VTObjectPoolDispatcher>();
        dispatcher.Create(Pools[path]);
        return dispatcher;
    }

    private static void Log(string message)
    {
        if (LogMode == LogType.Verbose)
            QVLUtility.Log(Stamped(message));
    }

    private static void LogError(string message)
    {
        if (LogMode != LogType.None)
            QVLUtility.LogError(Stamped(message));
    }

    private static string Stamped(string message) => $"[ VTObjectPoolManager : {(float)GameTime.Now} ] {message}";

    private void OnSceneUnloaded(string sceneName)
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        _instance = null;
        foreach (var pool in objPoolContainer.Values)
            pool.Dispose();
    }
}
