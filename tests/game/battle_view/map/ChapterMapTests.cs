/*
 * Exercises the chapter map inside a battle: which areas offer a replay, how a replay starts, and
 * where the marker, colours and captions stand. The tests go through Open, which enters a battle
 * at a given chapter and clicks the map button, so the map is already showing when a test begins.
 * Positions are compared by way of PointOf, which gives an area's point on the road.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class ChapterMapTests
{
    /// <summary>
    /// At chapter 4 the areas up to 4 ask and 5 does not, and in the endless chapter 18 is the last
    /// that asks. At chapter 3 even area 2, which has been passed, stays silent.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(4, 2, true)]
    [InlineData(4, 4, true)]
    [InlineData(4, 5, false)]
    [InlineData(Chapters.Endless, 18, true)]
    [InlineData(Chapters.Endless, 19, false)]
    public void Only_chapters_that_were_reached_are_offered_for_replay(int chapter, int area, bool asks)
    {
        using var game = Open(chapter);
        game.Click($"Areas/Area{area}");
        Assert.Equal(asks, UIAlertWindow.IsShowing);
    }

    [Fact]
    public void A_replay_starts_through_a_timeslip_during_which_there_is_no_map_and_is_then_marked()
    {
        using var game = Open(chapter: 6);
        // The replay goes through a timeslip, so the kill count is first brought to
        // TimeslipKillCount.
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        game.Click("Areas/Area2");
        game.ClickText("Yes");
        // Checked straight after the answer, while the timeslip is under way. An empty exit stack
        // means that the back button has no closed map left to act on.
        Assert.False(game.IsShown("MapPanel") || game.IsShown("MapButton"));
        Assert.Empty(GameData.Instance.ExitFunctionStack);

        game.RunUntilShown("MapButton");
        game.ClickText("OK");
        game.Click("MapButton");
        Assert.Equal((2, "Chapter 2"), (game.Battle.model.PlayingChapter, game.TextOf("CurrentChapterText")));
        Assert.Equal(PointOf(game, 2), game.Find("CurrentPosition").Rectangle.AnchoredPosition);
        // Areas 5, 6 and 7 lie around the reached chapter 6. Their colours follow that chapter and
        // not chapter 2, which is being replayed.
        Assert.Equal(
            [UIMapPanelView.AllyAreaColor, UIMapPanelView.NeutralAreaColor, UIMapPanelView.EnemyAreaColor],
            Enumerable.Range(5, 3).Select(area => game.Find($"Area{area}").Require<Image>().Color));
        Assert.Equal((false, true), (game.IsShown("Area6/Info/HideImage"), game.IsShown("Area7/Info/HideImage")));
    }

    [Fact]
    public void The_marker_travels_along_the_line_with_the_level_and_stays_on_the_map_in_the_endless_chapter()
    {
        // The block disposes of the first game before the second one is opened.
        using (var game = Open(chapter: 2, level: 20))
        {
            Assert.Equal("50.00%", game.TextOf("ProgressText"));
            // Level 20 is half of chapter 2, so the marker is midway between the points of areas 1
            // and 2.
            Assert.Equal((PointOf(game, 1) + PointOf(game, 2)) / 2, game.Find("CurrentPosition").Rectangle.AnchoredPosition);
        }

        using var endless = Open(Chapters.Endless);
        Assert.Equal(("100.00%", "Chapter Endless"), (endless.TextOf("ProgressText"), endless.TextOf("CurrentChapterText")));
        // The endless chapter has no point of its own to travel to, so the marker rests on that of
        // the last chapter.
        Assert.Equal(PointOf(endless, Chapters.Last), endless.Find("CurrentPosition").Rectangle.AnchoredPosition);
    }

    [Fact]
    public void The_map_asks_again_after_a_no_and_after_another_alert_replaced_its_question()
    {
        using var game = Open(chapter: 5);
        game.Click("Areas/Area1");
        game.ClickText("No");
        game.Run(0.2);
        game.Click("Areas/Area1");
        Assert.True(UIAlertWindow.IsShowing);

        // This alert takes the place of the question without a yes or a no having been given. The
        // map must not go on waiting for that answer once it is opened anew.
        QVLUtility.ShowAlertWindow("", "Something else");
        game.PressBack();
        game.PressBack();
        game.Click("MapButton");
        game.Click("Areas/Area1");
        Assert.True(UIAlertWindow.IsShowing);
    }

    [Fact]
    public void The_chapter_captions_stand_clear_of_the_road_and_of_the_squad_wherever_it_is_on_it()
    {
        using var game = Open(chapter: 5);
        game.Run(1);
        var captions = game.Find("Areas").Children.Skip(1).Select(area => area.Child("Info/Description").Rectangle).ToList();
        var roads = game.Find("LineImages").Children.Select(line => line.Rectangle.ScreenArea).ToList();
        Assert.All(captions, caption => Assert.DoesNotContain(roads, caption.ScreenArea.Overlaps));

        var (marker, token) = (game.Find("CurrentPosition").Rectangle, game.Find("CurrentPosition/Token").Rectangle);
        // Line n joins the points of areas n and n + 1, which is why the loop can use its index
        // for both ends.
        for (var line = 0; line < roads.Count; line++)
        {
            // Eighths are exact in binary, so the sum reaches 1 precisely and both ends of the
            // line are among the nine places tried.
            for (var share = 0f; share <= 1; share += 0.125f)
            {
                marker.AnchoredPosition = Vector2.Lerp(PointOf(game, line), PointOf(game, line + 1), share);
                game.Step();
                Assert.DoesNotContain(captions, caption => caption.ScreenArea.Overlaps(token.ScreenArea));
            }
        }
    }

    /// <summary>
    /// Leaves the map open and hands the game to the caller, who disposes of it. Without a level
    /// the account keeps the one it has.
    /// </summary>
    private static TestGame Open(int chapter, int? level = null)
    {
        var game = TestGame.InBattle(chapter: chapter, account: account => account.Level = level ?? account.Level);
        game.Click("MapButton");
        return game;
    }

    /// <summary>
    /// Measured from the parent, so that it can be compared with the marker's AnchoredPosition and
    /// also assigned to it.
    /// </summary>
    private static Vector2 PointOf(TestGame game, int area) =>
        game.Find($"Area{area}").Require<UIMapAreaElement>().PivotPositionFromParent;
}
