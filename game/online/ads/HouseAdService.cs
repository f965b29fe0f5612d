/*
 * Offers the game's own clip as a rewarded video through the events of IAdService. Initialize
 * makes a video available, and ShowVideo either starts ShowAsync or reports at once that nothing
 * is ready. A showing raises Unavailable and Opened, then Rewarded if the clip was watched, then
 * Closed and Available. Three flags decide whether a new showing may start.
 */
namespace Quorvel.Online;

/// <summary>The advertisement service of the desktop game: it plays a short clip of the game's own.</summary>
public class HouseAdService : IAdService
{
    private const int NotReadyCode = 1;

    private static readonly AdInfo Info = new("Quorvel", "House", "");

    private bool isInitialized;
    private bool isPaused;
    private bool isShowing;

    public event Action? InitializationCompleted;

    public event Action<AdInfo>? Opened;

    public event Action<AdInfo>? Closed;

    public event Action<AdInfo>? Available;

    public event Action? Unavailable;

    public event Action<AdError, AdInfo>? ShowFailed;

    public event Action<AdPlacement, AdInfo>? Rewarded;

    /// <summary>Never raised: the clip leads nowhere.</summary>
    public event Action<AdPlacement, AdInfo>? Clicked
    {
        add { }
        remove { }
    }

    public bool IsVideoAvailable => isInitialized && !isPaused && !isShowing;

    public virtual void Initialize(string appKey, IReadOnlyList<string> adUnits)
    {
        isInitialized = true;
        InitializationCompleted?.Invoke();
        Available?.Invoke(Info);
    }

    public void ShowVideo(string placementName)
    {
        // ShowAsync runs up to its first wait inside this call, so isShowing is already set on
        // return and a second call is refused. An exception from it arrives at ShowFailed.
        if (IsVideoAvailable)
            ShowAsync(placementName).Forget(failure => ShowFailed?.Invoke(new AdError(NotReadyCode, failure.Message), Info));
        else
            ShowFailed?.Invoke(new AdError(NotReadyCode, "No video is ready."), Info);
    }

    /// <summary>
    /// Holds back new showings only; a clip that is already playing goes on.
    /// </summary>
    public void SetPaused(bool isPaused) => this.isPaused = isPaused;

    private async Task ShowAsync(string placementName)
    {
        bool wasWatched;
        // Set before the events, so that a handler that asks IsVideoAvailable gets false.
        isShowing = true;
        try
        {
            Unavailable?.Invoke();
            Opened?.Invoke(Info);
            wasWatched = await HouseAdPlayer.PlayAsync();
        }
        finally
        {
            // Cleared on failure too, and before Closed and Available, so a handler of those may
            // start the next showing.
            isShowing = false;
        }

        if (wasWatched)
            Rewarded?.Invoke(new AdPlacement(placementName, "Reward", 1), Info);
        Closed?.Invoke(Info);
        Available?.Invoke(Info);
    }
}
