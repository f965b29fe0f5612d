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

    /// <summary>The refusal of the last fetch, whose message says why.</summary>
    public CloudException? LastFetchFailure { get; private set; }

    /// <summary>Whether any values were ever activated.</summary>
    public bool HasActiveValues => active.Count > 0;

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
            (LastFetchStatus, LastFetchFailureReason, LastFetchFailure, FetchTime) =
                (FetchStatus.Success, null, null, Clock.UtcNow);
        }
        catch (CloudException exception)
        {
            (LastFetchStatus, LastFetchFailureReason, LastFetchFailure) = (FetchStatus.Failure, exception.Failure, exception);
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
