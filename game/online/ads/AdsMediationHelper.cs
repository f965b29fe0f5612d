namespace Quorvel.Online;

/// <summary>Starts the advertisement service and tracks whether it is ready.</summary>
public sealed class AdsMediationHelper : PlexaSingleton<AdsMediationHelper>
{
    /// <summary>Seconds of game time that the service gets to start.</summary>
    public const double TimeoutDelay = 5.0;

    private readonly string[] _adUnits = ["rewarded-video"];
    private string _currentAppKey = "";

    /// <summary>How far the service has started.</summary>
    public enum InitializeState
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    public IAdService Service { get; init; } = new HouseAdService();

    public InitializeState InitState { get; private set; }

    public bool NeedsInitialize => InitState == InitializeState.NotInitialized;

    /// <summary>There from the component's waking to its destruction.</summary>
    public AdsMediationRewardedVideo RewardedVideo { get; private set; } = null!;

    /// <summary>The tracking permission that some phones require. A desktop has nothing to ask.</summary>
    public static Task RequestAppleATTAsync() => Task.CompletedTask;

    /// <summary>Never throws: a failure or a time-out is logged and leaves <see cref="NeedsInitialize"/> true.</summary>
    public async Task InitializeAsync()
    {
        try
        {
            if (InitState == InitializeState.Initializing)
                await FrameTasks.While(() => InitState == InitializeState.Initializing);

            InitState = InitializeState.Initializing;
            await RequestAppleATTAsync();
            _currentAppKey = SettingsAsset.Read<AdsMediationAppKey>(AdsMediationAppKey.ResourcePath).AppKey;
            Service.Initialize(_currentAppKey, _adUnits);

            var deadline = GameTime.Now + TimeoutDelay;
            await FrameTasks.Until(() => InitState == InitializeState.Initialized || GameTime.HasReached(deadline));
            if (InitState != InitializeState.Initialized)
                throw new TimeoutException($"The advertisement service did not start within {TimeoutDelay} s.");
        }
        catch (Exception exception)
        {
            FailureLog.WithMessage(exception);
            InitState = InitializeState.NotInitialized;
        }
    }

    /// <summary>Tells the service that the application was paused or resumed.</summary>
    public void OnApplicationPause(bool isPaused) => Service.SetPaused(isPaused);

    protected override void OnWake()
    {
        RewardedVideo = new AdsMediationRewardedVideo(Service);
        Service.InitializationCompleted += OnInitializationCompleted;
    }

    protected override void OnDestroy()
    {
        RewardedVideo.Dispose();
        Service.InitializationCompleted -= OnInitializationCompleted;
    }

    private void OnInitializationCompleted()
    {
        InitState = InitializeState.Initialized;
        Log.Info("Ads Mediation Initialization Complete.");
    }
}
