/*
 * Checks where pieces of the HUD stand by comparing their screen rectangles in a quiet battle.
 * Each test brings up a message or a toast, steps the game so that it is laid out, and then
 * measures it against health bars, monsters, controls or a survivor. The last test also taps
 * through a toast to show that it does not block what lies under it.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class HudLayoutTests
{
    [Fact]
    public void The_bars_of_the_boss_and_the_named_monsters_start_below_the_ticker()
    {
        using var game = TestGame.InQuietBattle();
        var group = game.Battle.view.UncommonEnemyHealthGroup;
        // The two bars differ in scale and sibling order, so the limit is tested for both kinds.
        // The first argument reappears in the object's name, as in UI_9.
        group.AddHealthEntity(9, TextIds.No, 100, 100, scale: 1, firstSibling: true);
        group.AddHealthEntity(1, TextIds.Yes, 100, 100, scale: 0.7f, firstSibling: false);
        QVLUtility.ShowSystemMessage("News");
        game.Step();

        // The screen's y runs up.
        var band = UISystemMessage.Instance!.Object.Child("Band").Rectangle.ScreenArea;
        Assert.All(["UI_9", "UI_1"], bar => Assert.True(game.Find(bar).Rectangle.ScreenArea.Max.Y <= band.Min.Y, bar));
    }

    [Fact]
    public void A_toast_stands_under_the_weak_spots_of_the_nearest_monsters_and_clear_of_every_control()
    {
        using var game = TestGame.InQuietBattle();
        var monster = game.SpawnMonster(z: 8);
        game.Click("AutoButton");
        // Switches on the buttons that are hidden at this point too, so the toast is measured
        // against the fullest HUD.
        foreach (var button in game.Find("Hud/Buttons").Children)
            button.SetActive(true);
        game.Step();
        // The Buttons holder is left out and its children are taken one by one, because the
        // holder's own rectangle would count the gaps between them as occupied. Running labels add
        // the width of their words.
        var controls = game.Find("Hud").Children.Where(piece => piece.Name != "Buttons").Select(piece => piece.Rectangle.ScreenArea)
            .Concat(game.Find("Hud/Buttons").Children.Select(button => button.Rectangle.ScreenArea))
            .Concat(game.Find("Hud/Buttons").GetAllInChildren<Label>().Where(label => label.IsRunning).Select(Inked))
            .ToList();

        foreach (var textId in (string[])[TextIds.EliteAppeared, TextIds.RescueAppeared, TextIds.KevinUnlocked])
        {
            // Removes the toast of the previous round, so that the one measured below belongs to
            // this text. In the first round there may be none.
            UIToastMessage.Instance?.Object.Destroy();
            game.Step();
            QVLUtility.ShowToastMessage(Locale.Text(textId), UIToastMessage.Rank.A, Shapes.Icon("skull"));
            game.Step();

            var toast = UIToastMessage.Instance!.Object.Rectangle.ScreenArea;
            var body = monster.Render.Bounds;
            // A point 30% up the body: a monster 2 units tall standing at height 0 gives 0.6. The
            // top of the toast has to stay below it on the screen.
            var groin = Camera.Main!.WorldToScreen(body.Center with { Y = body.Min.Y + body.Size.Y * 0.3f });
            Assert.True(toast.Max.Y < groin.Y, textId);
            Assert.DoesNotContain(controls, toast.Overlaps);
        }
    }

    [Fact]
    public void A_toast_over_the_feet_of_a_survivor_lets_every_tap_through_to_the_survivor()
    {
        using var game = TestGame.InQuietBattle(chapter: 3);
        // Adding a whole interval of kills makes the rescue event due, which brings both the
        // survivor and the toast.
        MainGameModel.MonsterKillCount += TapEventTemplates.RescueInterval;
        game.Step(2);

        var toast = UIToastMessage.Instance!.Object.Rectangle.ScreenArea;
        var under = toast.Intersect(game.Find("Survivor/Image").Rectangle.ScreenArea);
        // Without an overlap the taps below would miss the toast and prove nothing.
        Assert.False(under.IsEmpty);
        for (var tap = 0; tap < TapEventTemplates.RescueTaps; tap++)
            game.Click(under.Center);
        game.Run(3);

        Assert.Equal(1, MainGameModel.RescueEventCount);
    }

    // Where a label's words are, across: remarks beside the round buttons are wider than what they say.
    private static Rect Inked(Label label)
    {
        var (area, width) = (label.Object.Rectangle.ScreenArea, label.LengthNeeded(Axis.Horizontal));
        // The words sit in the spare width according to the alignment: in an area at X 100 that is
        // 200 wide, words of width 80 aligned at 1 start at 100 + 120 = 220, and at 0 they start
        // at 100.
        return area with { X = area.X + (area.Width - width) * label.Alignment.X, Width = width };
    }
}
