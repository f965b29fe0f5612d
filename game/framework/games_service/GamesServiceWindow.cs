/*
 * Shows either best scores or achievements in a window built anew for each call. The two public
 * methods turn the recorded values into rows, and Show wraps them in a dimmed canvas with a title
 * and a close button. The values are read once while the rows are built, so an open window does
 * not follow later changes. While enabled, the component keeps its Close on the game's exit stack,
 * beside the close button.
 */
using Quorvel.Online;

namespace Quorvel.Framework;

/// <summary>
/// The two screens of <see cref="GamesService"/>: the best scores and the achievements recorded on this device.
/// </summary>
public sealed class GamesServiceWindow : Component
{
    public static void ShowLeaderboards() => Show(TextIds.BestScores,
    [
        ScoreRow("star", TextIds.BestLevel, QVLUtility.LevelLeaderboardId),
        ScoreRow("map", TextIds.BestChapter, QVLUtility.ChapterLeaderboardId),
    ]);

    public static void ShowAchievements()
    {
        // Progress is looked up by achievement id, the pair's value, while the pair's key supplies
        // the row's text. An id without progress counts as 0, and a row is done from 100 on.
        var progress = GamesService.Achievements;
        var rows =
            GameData.GPGSChapterLevelIds.Select(pair => AchievementRow(pair.Key, progress.GetValueOrDefault(pair.Value) >= 100));
        var list = Ui.List("List", [.. rows]).Height(720);

        // Only a Google player's achievements are reported, so anyone else would see every row locked without a reason.
        var provider = Services.User.CurrentAuthProvider;
        // The notice of 112 and the shortened list of 600 make 712, which keeps the content within
        // the 720 that the list fills alone.
        if (provider == AuthProvider.Google)
            Show(TextIds.Achievements, [list]);
        else
            Show(TextIds.Achievements, [Unrecorded(provider), list.Height(600)]);
    }

    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(Close);

    /// <summary>
    /// Must name the same method that OnEnable pushed, or the entry would outlive the window.
    /// </summary>
    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(Close);

    private static void Show(string titleId, SceneObject[] content)
    {
        // Made before the canvas because the close button needs its Close method; the component
        // gets its object only when it is attached at the end.
        var window = new GamesServiceWindow();
        Ui.Canvas(nameof(GamesServiceWindow), CanvasOrder.Window,
                Ui.Dimmer(),
                Ui.Window(titleId, Ui.CloseButton().OnClick(window.Close)).With(content))
            .With(window).EnterScene();
    }

    /// <summary>
    /// A guest is told to link an account, and a player with any other provider that Google is
    /// needed.
    /// </summary>
    private static SceneObject Unrecorded(AuthProvider provider) =>
        Ui.Well("Unrecorded",
                Ui.Icon("Icon", "info", 52).Pin(Anchor.Left, 16),
                Ui.Sentence("Text", provider == AuthProvider.Guest ? TextIds.AchievementsNeedLink : TextIds.AchievementsNeedGoogle)
                    .Align(Anchor.Left).Stretch(84, 8, 16, 8))
            .Height(112);

    private static SceneObject ScoreRow(string icon, string textId, string leaderboardId)
    {
        // A board without a recorded score shows 0. The score equal to Chapters.Endless is shown
        // as a text instead of a number; others get digit grouping, such as 12,345 in an English
        // culture.
        var score = GamesService.Scores.GetValueOrDefault(leaderboardId);
        var shown = score == Chapters.Endless ? Locale.Text(TextIds.EndlessScore) : score.ToString("N0");
        return Row(icon, Locale.Text(textId),
            Ui.Number("Score", Theme.LeadSize).Width(220).Align(Anchor.Right).Tint(Theme.Gold).Text(shown));
    }

    // The key is the chapter and the level, joined by an underscore.
    private static SceneObject AchievementRow(string key, bool isDone) =>
        Row(isDone ? "trophy" : "lock", Locale.Text(TextIds.ReachChapterLevel, key.Split('_')),
            Ui.Icon("Done", isDone ? "check" : null));

    /// <summary>
    /// Common layout of both screens: icon, text, then the status, which is a number for scores and
    /// a check or an empty icon for achievements.
    /// </summary>
    private static SceneObject Row(string icon, string text, SceneObject status) =>
        Ui.Card("Row", Ui.Slot("Slot", icon), Ui.Heading("Text").Text(text).Align(Anchor.Left).Share(), status)
            .AsRow(16).Pad(12, 0, 22, 0);

    private void Close() => Object.Destroy();
}
