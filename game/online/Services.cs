using System.Collections;

namespace Quorvel.Online;

/// <summary>
/// The cloud hub: where the game finds the user service and the remote functions. It also watches the network once a second.
/// </summary>
public sealed class Services : PlexaSingleton<Services>
{
    private const float ReachabilityInterval = 1f;
    private const float NetworkPollInterval = 0.1f;

    private static Services? cachedHub;

    private bool _initialized;
    private UserService _userService = null!;
    private FunctionService _functionService = null!;
    private string _appVersion = "";
    private NetworkReachability _networkReachability = NetworkReachability.NotReachable;

    static Services() => ProcessState.OnReset(() =>
    {
        cachedHub = null;
        IsNextVersion = false;
        NetworkReachabilityChanged = null;
    });

    /// <summary>Raised when the once-a-second check sees a new value.</summary>
    public static event Action<NetworkReachability>? NetworkReachabilityChanged;

    /// <summary>Whether this build is the coming version of the game. Set it before <see cref="Initialize"/>.</summary>
    public static bool IsNextVersion { get; set; }

    public static bool Initialized => Hub._initialized;

    /// <summary>Null until <see cref="Initialize"/> has run.</summary>
    public static UserService User => Hub._userService;

    /// <summary>Null until <see cref="Initialize"/> has run.</summary>
    public static FunctionService Function => Hub._functionService;

    /// <summary>The version text that is reported to the back end.</summary>
    public static string AppVersion => Hub._appVersion;

    // Kept apart from the singleton, which is gone while the closing scene still reports its last changes.
    internal static Services Hub => cachedHub ??= Instance ?? throw new InvalidOperationException("The application is quitting.");

    /// <summary>Creates the services. Later calls change nothing.</summary>
    public static void Initialize()
    {
        var hub = Hub;
        if (hub._initialized)
            return;

        hub._userService = new UserService();
        hub._functionService = new FunctionService();
        hub._functionService.Amazon.UpdateAmazonInvokeQualifier();
        hub._appVersion = Device.AppVersion;
        hub._initialized = true;
    }

    /// <summary>Returns the user service to its signed-out state. Queued remote calls are still sent.</summary>
    public static Task ResetServicesAsync() => User.ResetAsync();

    /// <summary>Completes once the network is reachable, within about a second of its return.</summary>
    public async Task WaitUntilNetworkAvailableAsync(CancellationToken cancellationToken)
    {
        // The stored value can be a second old, and a call that trusted it would spend its retries at once.
        CheckNetworkReachability();
        while (_networkReachability == NetworkReachability.NotReachable)
            await FrameTasks.RealDelay(NetworkPollInterval, cancellationToken);
    }

    protected override void OnEnable() => StartRoutine(WatchNetworkReachability());

    private IEnumerator WatchNetworkReachability()
    {
        var interval = Wait.RealSeconds(ReachabilityInterval);
        while (true)
        {
            CheckNetworkReachability();
            yield return interval;
        }
    }

    private void CheckNetworkReachability()
    {
        var reachability = CloudLink.Reachability;
        if (reachability == _networkReachability)
            return;

        _networkReachability = reachability;
        NetworkReachabilityChanged?.Invoke(reachability);
    }
}
