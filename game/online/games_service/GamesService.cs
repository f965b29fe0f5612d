using Newtonsoft.Json;

namespace Quorvel.Online;

/// <summary>
/// Stands in for a platform's games service, which a desktop lacks: it keeps the best scores and the achievements on the device.
/// </summary>
public static class GamesService
{
    private const string ScoresKey = "GamesService-Scores";
    private const string AchievementsKey = "GamesService-Achievements";

    private static bool isActive;

    static GamesService() => ProcessState.OnReset(() => isActive = IsAuthenticated = false);

    public static bool IsAuthenticated { get; private set; }

    /// <summary>The best score reported to each leaderboard.</summary>
    public static IReadOnlyDictionary<string, long> Scores => Read<long>(ScoresKey);

    /// <summary>The highest progress reported for each achievement, in percent.</summary>
    public static IReadOnlyDictionary<string, double> Achievements => Read<double>(AchievementsKey);

    public static void Activate() => isActive = true;

    /// <summary>Signs the local user in, and answers with the outcome and a message.</summary>
    public static void Authenticate(Action<bool, string> done)
    {
        IsAuthenticated = isActive;
        done(IsAuthenticated, IsAuthenticated ? "Signed in on this device." : "The service is not active.");
    }

    public static void ReportScore(string leaderboardId, long score, Action<bool>? done = null) =>
        Record(ScoresKey, leaderboardId, score, done);

    public static void ReportProgress(string achievementId, double percent, Action<bool>? done = null) =>
        Record(AchievementsKey, achievementId, percent, done);

    private static void Record<T>(string key, string id, T value, Action<bool>? done)
        where T : struct, INumber<T>
    {
        if (IsAuthenticated)
        {
            var best = Read<T>(key);
            best[id] = T.Max(value, best.GetValueOrDefault(id));
            StoredSettings.SetString(key, JsonConvert.SerializeObject(best));
        }

        done?.Invoke(IsAuthenticated);
    }

    private static Dictionary<string, T> Read<T>(string key)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, T>>(StoredSettings.GetString(key)) ?? [];
        }
        catch (JsonException)
        {
            StoredSettings.SetAside(key);
            return [];
        }
    }
}
