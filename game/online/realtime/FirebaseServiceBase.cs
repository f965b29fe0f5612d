using Quorvel.Online;

namespace Ventaro.Firebase;

/// <summary>Connects to the realtime store, the file storage and the remote configuration, then starts the modules.</summary>
public abstract class FirebaseServiceBase : Component
{
    private static readonly TimeSpan ConfigCacheTime = TimeSpan.FromMinutes(10);

    protected DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    // The instances are null until the dependency check has succeeded.
    public ICloud App { get; private set; } = null!;

    public ICloudIdentity Auth { get; private set; } = null!;

    public RealtimeDatabase Database { get; private set; } = null!;

    public FileStorage Storage { get; private set; } = null!;

    public ICloud Functions { get; private set; } = null!;

    public RemoteConfiguration RemoteConfig { get; } = new();

    /// <summary>Without a back end this logs, and ends without an error and without modules.</summary>
    public virtual async Task InitializeAsync()
    {
        dependencyStatus = CloudLink.IsConnected ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Exception(new InvalidOperationException($"Could not resolve all Firebase dependencies: {dependencyStatus}"));
            return;
        }

        Log.Info($"{nameof(dependencyStatus)} : {dependencyStatus}");
        App = CloudLink.Cloud;
        Auth = App.Identity;
        Database = new RealtimeDatabase();
        Storage = new FileStorage();
        Functions = App;

        await InitializeRemoteConfig();
        await InitializeModulesAsync();
        Log.Info("Ventaro Service Initialize Complete");
    }

    protected abstract Task InitializeModulesAsync();

    /// <summary>
    /// Fetches and activates. When the back end refuses, the values that were active stay in force; with none, the start-up
    /// cannot go on, and the refusal is thrown, so that its reason is what the player is shown.
    /// </summary>
    protected async Task InitializeRemoteConfig()
    {
        try
        {
            await RemoteConfig.FetchAsync(ConfigCacheTime);
            if (RemoteConfig.LastFetchStatus != RemoteConfiguration.FetchStatus.Success)
            {
                LogFetchFailure("InitializeRemoteConfig was unsuccessful");
                if (!RemoteConfig.HasActiveValues && RemoteConfig.LastFetchFailure is { } refusal)
                    throw new StartUpRefusedException(refusal);
                return;
            }

            Log.Info("Activate RemoteConfig");
            RemoteConfig.Activate();
            Log.Info($"Remote data loaded and ready for use. Last fetch time {RemoteConfig.FetchTime}.");
        }
        catch (Exception exception) when (exception is not StartUpRefusedException)
        {
            LogFetchFailure("InitializeRemoteConfig : Exception Thrown");
            if (exception is AggregateException aggregate)
                aggregate.InnerExceptions.ToList().ForEach(FailureLog.WithMessage);
            else
                Log.Exception(exception);
            throw;
        }
    }

    private void LogFetchFailure(string headline)
    {
        Log.Error(headline);
        Log.Error($"{nameof(RemoteConfig.LastFetchStatus)}:{RemoteConfig.LastFetchStatus}");
        Log.Error($"{nameof(RemoteConfig.LastFetchFailureReason)}:{RemoteConfig.LastFetchFailureReason}");
    }
}

/// <summary>A realtime service of which the process has one, made on first use and kept across scene loads.</summary>
public abstract class FirebaseServiceBase<T> : FirebaseServiceBase
    where T : FirebaseServiceBase<T>, new()
{
    private static readonly Lock _syncobj = new();
    private static T? _instance;

    static FirebaseServiceBase() => ProcessState.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            lock (_syncobj)
                return _instance = _instance.IfAlive() ?? FindOrCreate();
        }
    }

    protected override void OnWake()
    {
        if (_instance.IsAlive() && _instance != this)
            DestroyComponent();
        else
            Object.KeepAcrossScenes();
    }

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");

        var name = typeof(T).FullName ?? typeof(T).Name;
        return found.FirstOrDefault() ?? (Scenes.Find(name) ?? SceneObject.Create(name)).Add<T>();
    }
}

/// <summary>The back end turned the start-up away; the message is its reason.</summary>
public sealed class StartUpRefusedException(CloudException refusal) : Exception(refusal.Message, refusal);
