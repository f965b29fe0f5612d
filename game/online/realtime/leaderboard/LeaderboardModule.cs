/*
 * Downloads the highest-level rows and stores their JSON with the download time, so that a restart
 * can show them without asking the back end. InitializeAsync reads the limits, then parses the
 * stored copy or clears it. DownloadLeaderboardAsync queries only when that copy is stale or
 * missing. Both ways end in ParseLeaderboard, which refills the shared list, sorts it and ranks
 * it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ventaro.Firebase;

/// <summary>The players of the highest levels, downloaded at most once per interval and cached in the stored settings.</summary>
public sealed class LeaderboardModule(FirebaseServiceBase main) : ServiceModuleBase<FirebaseServiceBase>(main)
{
    public const string DataPath = "users-aws/levels";

    private readonly List<LeaderboardUser> users = [];
    private int downloadIntervalDay = 1;
    private int downloadCount = 10;

    /// <summary>The module's stored settings.</summary>
    public enum PrefsKey
    {
        Cache,
        TimeDownloaded,
    }

    public override string ModuleName => "leaderboard";

    /// <summary>A copy of the ranked rows, highest level first.</summary>
    public LeaderboardUser[] Users => [.. users];

    public override Task InitializeAsync()
    {
        // The config comes first, because the cache check below depends on the interval it sets.
        LoadConfig();
        LoadLeaderboardCache();
        return Task.CompletedTask;
    }

    /// <summary>Refreshes the rows, unless the cached copy is still usable. A failure changes nothing.</summary>
    public async Task DownloadLeaderboardAsync()
    {
        if (CanUseLeaderboardCache())
            return;

        var records = await Main.Database.At(DataPath).QueryAsync(new RealtimeQuery("level", LimitToLast: downloadCount));
        // Throwing before the save keeps the earlier rows and the stored copy as they were.
        if (records.Count == 0)
            throw new InvalidOperationException("The leaderboard has no records.");

        // JRaw puts each record's text in unparsed, under its key, giving the one object that
        // ParseLeaderboard expects.
        var snapshot = new JObject(records.Select(record => new JProperty(record.Key, new JRaw(record.Json))));
        var json = snapshot.ToString(Formatting.None);
        SaveLeaderboardCache(json);
        ParseLeaderboard(json);
    }

    public override void ClearCache()
    {
        base.ClearCache();
        // Going through the enum's names means that a key added to PrefsKey is cleared here too.
        foreach (var key in Enum.GetNames<PrefsKey>())
            DeleteKey(key);
    }

    /// <summary>Makes the next download ask the back end.</summary>
    public void ClearDownloadTime() => DeleteKey(PrefsKey.TimeDownloaded);

    private void LoadConfig()
    {
        downloadIntervalDay = (int)Main.RemoteConfig.GetLong("Leaderboard_DownloadInterval");
        downloadCount = (int)Main.RemoteConfig.GetLong("Leaderboard_DownloadCount");
    }

    private bool CanUseLeaderboardCache()
    {
        var downloaded = ConvertUtility.ToLong(GetPrefsString(PrefsKey.TimeDownloaded, "0"));
        var age = Clock.UtcNow - TimestampExtension.ToDateTime(downloaded);
        // With an interval of 1, a copy 23 hours old is usable and one exactly 24 hours old is
        // not. An interval of 0 rejects a copy of any age from zero up.
        return age.TotalDays < downloadIntervalDay && GetPrefsString(PrefsKey.Cache, "") != "";
    }

    private bool LoadLeaderboardCache()
    {
        var usable = CanUseLeaderboardCache();
        if (usable)
            ParseLeaderboard(GetPrefsString(PrefsKey.Cache, ""));
        else
            ClearCache();
        return usable;
    }

    private void SaveLeaderboardCache(string json)
    {
        SetPrefsString(PrefsKey.TimeDownloaded, Clock.UtcNow.ToTimestamp().ToString());
        SetPrefsString(PrefsKey.Cache, json);
    }

    private void ParseLeaderboard(string json)
    {
        users.Clear();
        try
        {
            // Sorting reads every row before the first is added, so one bad row leaves the list
            // empty, not half filled.
            users.AddRange(RecordJson.Parse(json).Properties().Select(ToRow).OrderDescending());
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning("The cached leaderboard is damaged.");
        }

        CalculateRanks();

        // The member's name is the user id. Rank 0 only fills the place until CalculateRanks sets
        // it.
        static LeaderboardUser ToRow(JProperty member) =>
            new(member.Name, 0, member.Value.Text("name"), member.Value.Number("chapter"), member.Value.Number("level"));
    }

    /// <summary>
    /// Needs the rows sorted by falling level, and runs forward because a tie copies the rank just
    /// given above it. Levels 50, 50, 40 get ranks 1, 1, 3.
    /// </summary>
    private void CalculateRanks()
    {
        for (var i = 0; i < users.Count; i++)
        {
            var isTied = i > 0 && users[i].level == users[i - 1].level;
            users[i] = users[i] with { rank = isTied ? users[i - 1].rank : i + 1 };
        }
    }
}
