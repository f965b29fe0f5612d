/*
 * Checks the battle's head-up display: segment gauges, the user's top bar, the event readout,
 * enemy health bars and the target frame. Most tests feed values straight into a view and read
 * back texts, segments or child objects. Where a display fades or refreshes over time, the game is
 * run for a moment first.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class GaugeTests
{
    [Fact]
    public void A_gauge_rounds_up_to_whole_segments_and_a_refill_ends_their_fade_at_once()
    {
        using var game = TestGame.InBattle();
        var gauge = game.Find("HpGauge/Segments").Require<UIElementGauge>();
        // Counts only lights at full strength, so a segment that is still fading is already out.
        int Lit() => gauge.Elements.Count(segment => segment.Object.Child<Group>("Light").Alpha == 1);

        // With 20 segments, 7 of 10 gives 14 and 0.01 of 10 gives 0.02, rounded up to 1. Values
        // above the maximum fill the gauge, and a maximum of 0 leaves it empty.
        foreach (var (current, max, lit) in new[] { (7, 10, 14), (0.01, 10, 1), (11, 10, 20), (5, 0, 0), (10, 10, 20) })
        {
            gauge.SetGauge(current, max);
            Assert.Equal(lit, Lit());
        }

        gauge.CurrentValue = 5;
        game.Run(0.2);
        Assert.Equal(10, Lit());
        // The refill comes in the middle of the fade and must restore brightness and scale within
        // a single frame.
        gauge.CurrentValue = 10;
        game.Step();
        Assert.Equal(20, Lit());
        Assert.Equal(Vector3.One, gauge.Elements[^1].Object.Child("Light").Transform.LocalScale);

        // Shrinking from 20 to 15 drops the first five segments and keeps the rest as the same
        // objects.
        var last = gauge.Elements.Skip(5).ToList();
        gauge.ElementCount = 15;
        Assert.Equal(last, gauge.Elements);
    }

    [Fact]
    public void The_top_bar_shows_a_replayed_chapter_in_brackets_and_a_skull_only_without_health()
    {
        using var game = TestGame.InBattle(chapter: 5);
        var hud = game.Find("UserInfoHud").Require<UIUserInfoHudView>();
        Assert.Equal($"Act 1 · Chapter 5 · Lv {User.Instance.Level}", game.TextOf("ChapterText"));

        // Health of 0.4 is shown rounded as 0, yet the user is alive, so the skull has to go by
        // the exact value.
        hud.UpdateHud(0.4, playingChapter: 2);
        Assert.Contains("Chapter 5 ( 2 )", game.TextOf("ChapterText"));
        Assert.Equal(($"0 / {User.Instance.MaxHealth:0}", false), (game.TextOf("HpText"), game.IsShown("Portrait/Skull")));

        hud.UpdateHud(0, playingChapter: 2);
        Assert.True(game.IsShown("Portrait/Skull"));
    }

    [Fact]
    public void The_event_readout_shows_no_kill_bonus_as_times_one_until_a_thief_is_caught()
    {
        using var game = TestGame.InBattle(chapter: 4);
        game.Run(0.5);
        Assert.Equal("Quest time -0% (0)\nKill bonus x1 (0)", game.TextOf("Buffs/EventBuffs"));

        MainGameModel.DewalkyKillCount = 3;
        // The bonus is recalculated from the static count here, and the readout then picks it up
        // within half a second.
        game.Battle.model.UpdateIncreaseKillMoney();
        game.Run(0.5);
        Assert.EndsWith("Kill bonus x1.5 (3)", game.TextOf("Buffs/EventBuffs"));
    }

    [Fact]
    public void A_fourth_enemy_waits_for_a_bar_while_the_boss_has_its_own()
    {
        using var game = TestGame.InBattle();
        game.QuietBattle();
        var group = game.Battle.view.UncommonEnemyHealthGroup;
        // Reads the active bars in child order, which is also the order on the screen.
        string[] Bars() => [.. group.Object.Children.Where(bar => bar.IsActive).Select(bar => bar.Name)];

        for (ulong id = 1; id <= 4; id++)
            group.AddHealthEntity(id, TextIds.Yes, 100, 100, scale: 0.7f, firstSibling: false);
        group.AddHealthEntity(9, TextIds.No, 100, 100, scale: 1, firstSibling: true);
        // The fourth enemy has no bar yet, so its new health must be remembered. When it gets one,
        // 50 of 100 lights 10 of the 20 segments.
        group.UpdateHealth(4, 50);
        Assert.Equal(["UI_9", "UI_1", "UI_2", "UI_3"], Bars());

        // Removing an enemy frees its bar for the one waiting, which joins at the end while the
        // boss stays first.
        group.RemoveHealthEntity(2);
        game.Step();
        Assert.Equal(["UI_9", "UI_1", "UI_3", "UI_4"], Bars());
        Assert.Equal(10, game.Find("UI_4/Gauge/Segments").Require<UIElementGauge>().Elements.Count(segment => segment.IsOn));
        Assert.Equal(game.Find("UI_9").Rectangle.Size * 0.7f, game.Find("UI_4").Rectangle.Size);

        group.ClearAllEntities();
        game.Step();
        Assert.Empty(Bars());
        // Cleared bars stay as inactive children for reuse, one more than the limit because the
        // boss doesn't count towards it.
        Assert.Equal(group.maxEntityCount + 1, group.Object.Children.Count);
    }

    [Fact]
    public void A_target_frame_covers_its_box_on_the_screen()
    {
        using var game = TestGame.InBattle();
        var (owner, frame) = (SceneObject.Create("Owner").At(3, 4, 20), Ui.Node("Frame").With(new UITargetView()));
        var canvas = game.Battle.view.UiCanvasRectTransform;
        canvas.Object.With(frame);

        // The corners are offsets from the owner at (3, 4, 20), so the box runs from (2, 3) to (4,
        // 6) at depth 20, and the frame must match its projection.
        frame.Require<UITargetView>().Initialize(canvas, owner.Transform, new Vector3(-1, -1, 0), new Vector3(1, 2, 0));

        var (area, camera) = (frame.Rectangle.ScreenArea, Assert.IsType<Camera>(Camera.Main));
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(new Vector3(2, 3, 20)).XY, area.Min), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(new Vector3(4, 6, 20)).XY, area.Max), tolerance: 0.1);
    }
}
