namespace Quorvel.Data;

// The counters of rewarded advertisements. An ad's index is its position in the design table.
public sealed partial class User
{
    /// <summary>How long the counters last, from the first ad played after a renewal.</summary>
    public static readonly TimeSpan AdsWindow = AdRules.Window;

    private List<int> _adsRemainCounts = [];
    private DateTime _adsCountResetTime;

    /// <summary>Ads of any kind left in this window.</summary>
    public int AdsTotalRemainCount { get; private set; }

    /// <summary>When this window began; the minimum time while no ad has been played in it.</summary>
    public DateTime TimeOfFirstPlexaAdPlayed { get; private set; }

    /// <summary>Renews the counters when the window has ended or not yet begun.</summary>
    /// <remarks>A window begun in the future was begun under a clock that ran ahead: it counts as begun now.</remarks>
    public void UpdateRemainAds()
    {
        if (TimeOfFirstPlexaAdPlayed > Clock.Now)
            TimeOfFirstPlexaAdPlayed = Clock.Now;
        if (Clock.Now - TimeOfFirstPlexaAdPlayed < AdsWindow)
            return;
        TimeOfFirstPlexaAdPlayed = DateTime.MinValue;
        AdsTotalRemainCount = GameData.MaxTotalAdsLimit;
        _adsRemainCounts = GameData.Instance.AdsRewards.ConvertAll(ad => ad.rewardLimit);
        _adsCountResetTime = Clock.Now;
    }

    public int GetAdsRemainCount(int index)
    {
        if (!IsAdIndex(index))
            return 0;
        var ads = GameData.Instance.AdsRewards;
        while (_adsRemainCounts.Count < ads.Count)
            _adsRemainCounts.Add(ads[_adsRemainCounts.Count].rewardLimit);
        return _adsRemainCounts[index];
    }

    public bool IsAdsPlayable(int index)
    {
        if (!IsAdIndex(index))
            return false;
        UpdateRemainAds();
        return AdsTotalRemainCount > 0 && GetAdsRemainCount(index) > 0;
    }

    /// <summary>Spends one play of an ad and saves the record.</summary>
    public void RecordAdsPlay(int index)
    {
        if (!IsAdIndex(index))
            return;
        if (TimeOfFirstPlexaAdPlayed == DateTime.MinValue)
            TimeOfFirstPlexaAdPlayed = Clock.Now;
        AdsTotalRemainCount = Math.Max(0, AdsTotalRemainCount - 1);
        _adsRemainCounts[index] = Math.Max(0, GetAdsRemainCount(index) - 1);
        Save();
    }

    private static bool IsAdIndex(int index) => index >= 0 && index < GameData.Instance.AdsRewards.Count;
}
