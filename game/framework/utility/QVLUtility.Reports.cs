using Quorvel.Online;

namespace Quorvel.Framework;

// Reports to the games service.
public static partial class QVLUtility
{
    public const string LevelLeaderboardId = "level";
    public const string ChapterLeaderboardId = "chapter";

    public static void ReportLevelScore() =>
        GamesService.ReportScore(LevelLeaderboardId, User.Instance.Level, done => Log($"Report Level Score : {done}"));

    public static void ReportChapterScore() =>
        GamesService.ReportScore(ChapterLeaderboardId, User.Instance.Chapter, done => Log($"Report Chapter Score : {done}"));

    /// <summary>
    /// Completes the achievement for the player's chapter and level, if there is one and the provider keeps them.
    /// </summary>
    public static void ReportChapterLevelAchievement()
    {
        if (Services.User.CurrentAuthProvider != AuthProvider.Google)
            return;

        var id = GameData.GPGSChapterLevelIds.GetValueOrDefault($"{User.Instance.Chapter}_{User.Instance.Level}");
        Log($"Achevement Load : {id is not null}");
        if (id is not null)
            GamesService.ReportProgress(id, 100, done => Log($"Report Achevement Complete : {done}"));
    }
}
