/*
 * Plays a chapter's story in a running game and checks its paging, its timing and the data behind
 * it. The two playing tests begin in ArriveInChapterTwo, which writes the stored show record
 * before it enters the main game mode, and then click the points Left and Right. The data test
 * needs no battle and only walks the loaded cutscene table.
 */
namespace Quorvel.Game.Tests.Framework;

public sealed class CutsceneTests
{
    private static Vector2 Left => Device.ScreenSize * new Vector2(0.2f, 0.5f);

    private static Vector2 Right => Device.ScreenSize * new Vector2(0.8f, 0.5f);

    [Fact]
    public void A_chapters_story_stops_the_game_is_paged_by_the_halves_of_the_screen_and_shows_only_once()
    {
        using var game = ArriveInChapterTwo();
        // Page one has nothing before it, so this click leaves "1 / 2" in place.
        game.Click(Left);
        Assert.Equal(("1 / 2", 0), (game.TextOf("Cutscene/Page"), GameTime.Scale));

        game.Click(Right);
        Assert.Equal("2 / 2", game.TextOf("Cutscene/Page"));
        // Goes back to page one, forward to page two, then past the end, which closes the story
        // and sets time running again.
        game.Click(Left);
        game.Click(Right);
        game.Click(Right);
        Assert.Equal((false, 1), (game.IsShown("Cutscene"), GameTime.Scale));

        game.Restart(SceneNames.MainGameMode);
        Assert.False(game.IsShown("Cutscene"));
    }

    [Fact]
    public void A_page_waits_fifteen_seconds_and_ignores_clicks_under_an_alert()
    {
        using var game = ArriveInChapterTwo();
        game.Run(10);
        game.Click(Right);
        QVLUtility.ShowAlertWindow("Title", "Text");
        game.Click(Right);
        // The wait starts afresh with the page: 10 + 14 seconds have passed in all, yet page two
        // has had only 14 and stays until 15.1.
        game.Run(14);
        Assert.Equal("2 / 2", game.TextOf("Cutscene/Page"));

        game.Run(1.1);
        Assert.Equal((false, 1), (game.IsShown("Cutscene"), GameTime.Scale));
    }

    [Fact]
    public void Every_page_has_its_picture_and_words_and_none_meets_a_tutorial()
    {
        using var game = new TestGame();
        foreach (var cutscene in GameData.Instance.GrowthModeCutsceneInfo.Values)
        {
            Assert.Equal(GrowthModeCutsceneInfo.EntryCondition.Chapter, cutscene.Condition);
            Assert.True(cutscene.ConditionValue > Chapters.First);
            Assert.Equal(cutscene.ImageNames.Length, cutscene.Descriptions.Count(words => words.Content is not null));
            Assert.All(cutscene.ImageNames, name => Assert.NotNull(Resources.Load<Picture>(StoryPictures.Folder + name)));
        }
    }

    private static TestGame ArriveInChapterTwo()
    {
        var game = TestGame.InBattle(chapter: 2);
        StoredSettings.SetString(GameData.CutsceneShowRecordPrefsKey, "");
        game.Enter(SceneNames.MainGameMode);
        return game;
    }
}
