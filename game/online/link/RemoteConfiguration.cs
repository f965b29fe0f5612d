using System.Globalization;

namespace Quorvel.Online;

/// <summary>The operator's settings. Fetched values take effect only once they are activated.</summary>
public sealed class RemoteConfiguration
{
    private IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> active = new Dictionary<string, string>();

    /// <summary>How the last fetch ended.</summary>
    public enum FetchStatus
    {
        Pending,
        Success,
        Failure,
    }

    public FetchStatus LastFetchStatus { get; private set; }

    public CloudFailure? LastFetchFailureReason { get; private set; }

    /// <summary>When the back end last answered, in UTC.</summary>
    public DateTime FetchTime { get; private set; }

    /// <summary>
    /// Asks the back end, unless the last values are younger than the cache time. A refusal only sets the status.
    /// </summary>
    public async Task FetchAsync(TimeSpan cacheTime)
    {
        if (LastFetchStatus == FetchStatus.Success && Clock.UtcNow - FetchTime < cacheTime)
            return;

        try
        {
            fetched = await CloudLink.SendAsync(cloud => cloud.FetchConfigurationAsync());
            (LastFetchStatus, LastFetchFailureReason, FetchTime) = (FetchStatus.Success, null, Clock.UtcNow);
        }
        catch (CloudException exception)
        {
            (LastFetchStatus, LastFetchFailureReason) = (FetchStatus.Failure, exception.Failure);
        }
    }

    public void Activate() => active = fetched;

    /// <summary>An absent key reads as empty.</summary>
    public string GetString(string key) => active.GetValueOrDefault(key, "");

    /// <exception cref="FormatException">The key is absent or holds no whole number.</exception>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"The remote setting \"{key}\" is not a whole number.");
}
