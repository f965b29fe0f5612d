/*
 * Follows one player from guest to linked Google account and reads the achievement window at both
 * stages. IsUnlocked opens that window when it is not yet on screen, so the checks of its texts
 * and the click on CloseButton rely on IsUnlocked having run first.
 */
namespace Quorvel.Game.Tests.Online;

public sealed class AchievementTests
{
    [Fact]
    public void A_guest_is_told_why_every_achievement_is_locked_and_a_Google_player_sees_the_first_level_unlock()
    {
        using var game = TestGame.InBattle(chapter: 1);
        var firstLevel = Locale.Text(TextIds.ReachChapterLevel, "1", "1");
        game.Battle.model.UserLevelUp();
        game.RunUntilIdle();
        Assert.Equal((1, false), (User.Instance.Level, IsUnlocked(game, firstLevel)));
        Assert.True(game.Shows(TextIds.AchievementsNeedLink));
        game.Click("CloseButton");

        game.Link();
        game.Restart(SceneNames.MainGameMode);
        Assert.Equal(AuthProvider.Google, Services.User.CurrentAuthProvider);
        // A new run counts its own levels from the start, up to the player's.
        while (User.Instance.Level < 2)
            game.Battle.model.UserLevelUp();
        game.RunUntilIdle();

        Assert.Equal((2, true), (User.Instance.Level, IsUnlocked(game, Locale.Text(TextIds.ReachChapterLevel, "1", "2"))));
        Assert.False(game.Shows(TextIds.AchievementsNeedLink) || game.Shows(TextIds.AchievementsNeedGoogle));
        // The first level was reached as a guest, and linking does not unlock it afterwards.
        Assert.False(IsUnlocked(game, firstLevel));
    }

    private static bool IsUnlocked(TestGame game, string row)
    {
        if (!game.IsShown(nameof(GamesServiceWindow)))
        {
            GamesServiceWindow.ShowAchievements();
            game.Run(0.5);
        }

        // Single throws when the row is missing or appears twice, so a wrong text cannot pass as a
        // locked achievement.
        var shown = game.Find("List").GetAllInChildren<Label>(includeInactive: true).Single(label => label.PlainText == row);
        return shown.Object.Parent!.Child<Image>("Done").Picture is not null;
    }
}
