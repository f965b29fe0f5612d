namespace Quorvel.Online;

/// <summary>An advertisement service that shows rewarded videos. Its events are raised on the main thread.</summary>
public interface IAdService
{
    event Action? InitializationCompleted;

    event Action<AdInfo>? Opened;

    event Action<AdInfo>? Closed;

    event Action<AdInfo>? Available;

    event Action? Unavailable;

    event Action<AdError, AdInfo>? ShowFailed;

    event Action<AdPlacement, AdInfo>? Rewarded;

    event Action<AdPlacement, AdInfo>? Clicked;

    bool IsVideoAvailable { get; }

    void Initialize(string appKey, IReadOnlyList<string> adUnits);

    void ShowVideo(string placementName);

    void SetPaused(bool isPaused);
}
