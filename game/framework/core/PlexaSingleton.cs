namespace Ventaro.Core.Types;

/// <summary>A component of which the process has one: found in the scene or made on first use, and kept across loads.</summary>
public abstract class PlexaSingleton<T> : Component where T : PlexaSingleton<T>, new()
{
    private static readonly Lock _syncobj = new();
    private static T? _instance;
    private static bool _appIsClosing;

    static PlexaSingleton() => ProcessState.OnReset(() => (_instance, _appIsClosing) = (null, false));

    /// <summary>The one component; none once the application has begun to quit.</summary>
    public static T? Instance
    {
        get
        {
            if (_appIsClosing)
                return null;

            lock (_syncobj)
            {
                if (!_instance.IsAlive())
                    FindOrCreate();
                return _instance;
            }
        }
    }

    protected override void OnQuit() => _appIsClosing = true;

    private static void FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");

        if (found.Count > 0)
        {
            _instance = found[0];
        }
        else
        {
            // Known before it wakes, so that its wake step may already use Instance.
            _instance = new T();
            var name = typeof(T).FullName ?? typeof(T).Name;
            (Scenes.Find(name) ?? SceneObject.Create(name)).With(_instance);
        }
        _instance.Object.KeepAcrossScenes();
    }
}
