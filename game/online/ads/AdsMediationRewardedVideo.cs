/*
 * Bridges the advertisement service's events to one awaitable call. ShowRewardedVideo keeps a
 * completion source in a field and waits on it, and the first handler to complete that source
 * decides the result; TrySetResult makes later attempts harmless. The constructor subscribes to
 * the service and Dispose undoes it, so the service stops reaching this object after disposal.
 */
namespace Quorvel.Online;

/// <summary>Turns one request for a rewarded video into one result.</summary>
public sealed class AdsMediationRewardedVideo : IDisposable
{
    // A service may report the reward just after the close.
    private const double LateRewardSeconds = 0.3;

    private readonly IAdService service;
    /// <summary>
    /// Non-null only while a show is pending, so it doubles as the busy flag.
    /// </summary>
    private TaskCompletionSource<Result>? _taskCompletionSource;

    public AdsMediationRewardedVideo(IAdService service)
    {
        this.service = service;
        service.Opened += OnOpened;
        service.Closed += OnClosed;
        service.Available += OnAvailable;
        service.Unavailable += OnUnavailable;
        service.ShowFailed += OnShowFailed;
        service.Rewarded += OnRewarded;
        service.Clicked += OnClicked;
    }

    public bool IsAvailable => service.IsVideoAvailable;

    /// <summary>
    /// Shows a video. Null, at once, while another is pending; no success when it was closed before its reward.
    /// </summary>
    public async Task<Result?> ShowRewardedVideo(string placementName)
    {
        if (_taskCompletionSource is not null)
            return null;

        // Set before ShowVideo, so an event raised during that call already finds a source to
        // complete.
        _taskCompletionSource = new TaskCompletionSource<Result>();
        try
        {
            service.ShowVideo(placementName);
            return await _taskCompletionSource.Task;
        }
        finally
        {
            // Runs also when ShowVideo throws; otherwise every later request would return null.
            _taskCompletionSource = null;
        }
    }

    public void Dispose()
    {
        service.Opened -= OnOpened;
        service.Closed -= OnClosed;
        service.Available -= OnAvailable;
        service.Unavailable -= OnUnavailable;
        service.ShowFailed -= OnShowFailed;
        service.Rewarded -= OnRewarded;
        service.Clicked -= OnClicked;
    }

    private static void OnOpened(AdInfo info) => Log.Info($"Ad Opened\n{info}");

    private static void OnAvailable(AdInfo info) => Log.Info($"Ad Available\n{info}");

    private static void OnUnavailable() => Log.Info("Ad Unavailable");

    /// <summary>
    /// Takes the show as an argument because the field may hold a later one once the delay ends.
    /// With a close at 0 s and a reward at 0.1 s, the reward wins and the attempt at 0.3 s changes
    /// nothing.
    /// </summary>
    private static async Task EndUnrewardedAsync(TaskCompletionSource<Result> show, AdInfo info)
    {
        await FrameTasks.RealDelay(LateRewardSeconds);
        show.TrySetResult(new Result(false, info));
    }

    private void OnClosed(AdInfo info)
    {
        Log.Info($"Ad Closed\n{info}");
        // The field is already null when the show ended before the close, and then there is
        // nothing left to end.
        if (_taskCompletionSource is { } show)
            EndUnrewardedAsync(show, info).Forget();
    }

    private void OnShowFailed(AdError error, AdInfo info)
    {
        Log.Error($"Ad Show Failed - error code : {error.Code}\n{error.Description}\n{info}");
        _taskCompletionSource?.TrySetResult(new Result(false, info, Error: error));
    }

    private void OnRewarded(AdPlacement placement, AdInfo info) => Succeed("Ad Rewarded", placement, info);

    private void OnClicked(AdPlacement placement, AdInfo info) => Succeed("Ad Clicked", placement, info);

    private void Succeed(string headline, AdPlacement placement, AdInfo info)
    {
        Log.Info($"{headline}\n{placement}\n{info}");
        // With no show pending, the event is logged and otherwise ignored.
        _taskCompletionSource?.TrySetResult(new Result(true, info, Placement: placement));
    }

    /// <summary>How a show ended.</summary>
    public sealed record Result(bool Success, AdInfo AdInfo, AdError? Error = null, AdPlacement? Placement = null);
}
