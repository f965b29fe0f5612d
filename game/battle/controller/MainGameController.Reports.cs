namespace Quorvel.Battle;

// What the battle tells the back end as it goes. None of it is waited for.
public partial class MainGameController
{
    private static async Task ReportChapterAsync()
    {
        if (!(await AccountCall.SendAsync(FunctionNames.ChapterBossKill, ("Chapter", Player.Chapter))).IsSuccess)
            return;
        QVLUtility.ReportChapterScore();
        QVLUtility.ReportChapterLevelAchievement();
    }

    // The reply is a bare result, or an array that holds the time already played in this chapter.
    private async Task ReportStartAsync()
    {
        var reply = await AccountCall.SendAsync(
            FunctionNames.MainGameStart, ("RaidTickets", Player.RaidTickets), ("PlayingChapter", model.PlayingChapter));
        if (int.TryParse(reply.Body, out var result))
        {
            QVLUtility.LogFormat("MainGameStart Result : {0}", result);
        }
        else if (int.TryParse(User.PlayTimeEntry(reply.Body, model.PlayingChapter)?.ToString(), out var playTime))
        {
            model.PlayTime = playTime;
        }
    }
}
