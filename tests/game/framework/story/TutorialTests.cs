/*
 * Plays tutorial steps in a running game and checks which clicks they accept, how they end, what
 * they leave behind and where their marks lie on the screen. Some tests follow the loaded lessons
 * with FollowTutorial, whose callback receives a step while it is the current one. Others put a
 * hand-made step into the tutorial table through Start and drive the view themselves. The table,
 * the user and MainGameModel.MonsterKillCount are reached through statics, which the tests change
 * only after their game has been created.
 */
using static Quorvel.Data.TutorialEvent;
using Type = Quorvel.Data.TutorialEvent.Type;

namespace Quorvel.Game.Tests.Framework;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_account_gets_through_every_tutorial_by_clicking_only_what_it_points_at()
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby);
        game.FollowTutorial(Type.General, AssertOneTarget);
        game.FollowTutorial(Type.MainGame, AssertOneTarget);
        // Nothing but the lessons' own clicks has run so far, so these levels show that the clicks
        // reached the quest and the weapon and not just the overlay.
        Assert.Equal((1, 2), (GameData.Instance.Quests.Values[0].Level, GameData.Instance.GetMainGameEquippedWeapon()?.Level));
        game.FollowTutorial(Type.TouchAttack, AssertOneTarget);

        // A player who has scrolled the list away and shut the panel.
        game.Scroll("GrowthPanel/Rows/Viewport", notches: -9);
        game.Click("GrowthPanel/Expand");
        // Puts the kill count at its threshold directly, so that the TimeSlip lesson can begin
        // without a fight.
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        game.FollowTutorial(Type.TimeSlip, AssertOneTarget);
        game.RunUntilIdle();
        Assert.Equal((1, 1), (User.Instance.GetStatLevel(StatIds.AttackPower), GameTime.Scale));
        // A handler left on this stack would take a later press of the back key for a window that
        // is already gone.
        Assert.Empty(GameData.Instance.ExitFunctionStack);

        game.Enter(SceneNames.MainLobby);
        game.Click("InventoryButton");
        game.FollowTutorial(Type.Inventory, AssertOneTarget);
        game.RunUntilIdle();
        // Five lessons were followed above, and the stored account must hold five numbers; a
        // lesson that played but was not reported would be missing here.
        Assert.Equal([0, 1, 2, 3, 4], game.StoredAccount.ClearedTutorials);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("Not Found targetObj"));

        // Without a new start of the lobby.
        var mission = GameData.Instance.Missions.Values.OfType<TutorialMission>()
            .Single(mission => mission.CompleteCount == (int)Type.Inventory);
        // CompleteCount holds the number of a lesson here, not an amount, and Single fails unless
        // exactly one tutorial mission names the Inventory lesson.
        Assert.True(mission.IsComplete);
    }

    [Fact]
    public void The_timeslip_lesson_does_not_take_a_boss_away()
    {
        // With TimeSlip taken out of the cleared set and the kill count at its threshold, the
        // lesson is due; the boss is what must hold it back during the six seconds.
        using var game = TestGame.InBattle(account: account => account.ClearedTutorials.Remove((int)Type.TimeSlip));
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        game.Battle.controller.StartSpawnBoss();
        game.Run(6);
        Assert.Null(TestGame.TutorialStep);
    }

    [Fact]
    public void A_second_tutorial_waits_for_the_first_and_none_is_played_twice()
    {
        using var game = TestGame.InBattle();
        // Lv1 is already running when the loop below asks for Lv2, Lv1, Lv2 and Lv3, so those
        // requests meet a busy view.
        var tutorials = Start(game, new TutorialEvent { type = Type.Lv1, endCondition = Condition.Click });
        GameData.Instance.Tutorials[Type.Lv2] = [new TutorialEvent { type = Type.Lv2, endCondition = Condition.Click }];
        foreach (var type in new[] { Type.Lv2, Type.Lv1, Type.Lv2, Type.Lv3 })
            tutorials.TutorialStart(type);

        // The back key must not open the pause window over a running lesson.
        game.PressBack();
        Assert.False(UIPauseWindow.IsShowing);
        game.FollowTutorial(Type.Lv1);
        // Lv2 follows on from Lv1 with time still stopped; there is no gap in which the battle
        // runs.
        Assert.Equal((true, 0), (tutorials.IsDoingTutorial, GameTime.Scale));
        game.FollowTutorial(Type.Lv2);
        // Idle after Lv2, so neither the repeated requests nor Lv3 left anything waiting.
        Assert.Equal((false, 1), (tutorials.IsDoingTutorial, GameTime.Scale));
        Assert.Empty(game.Network.CallsOf(FunctionNames.OnClearTutorial));
    }

    /// <summary>
    /// A lesson is reported as it ends and again as its scene goes. Its mission completes by the cleared flag, not by a count,
    /// so the second report counts nothing.
    /// </summary>
    [Fact]
    public void A_lesson_cleared_before_its_scene_ends_is_reported_again_and_its_mission_still_completes_once()
    {
        const ulong InventoryMission = 600040004;
        // Marking the four other lessons as cleared lets the Inventory lesson come up without
        // playing them first.
        using var game = TestGame.SignedIn(SceneNames.MainLobby, account =>
            account.ClearedTutorials.UnionWith([(int)Type.General, (int)Type.MainGame, (int)Type.TimeSlip, (int)Type.TouchAttack]));
        game.Click("InventoryButton");
        game.FollowTutorial(Type.Inventory);
        game.RunUntilIdle();
        var (onDevice, stored) = (User.Instance.GetUserMission(InventoryMission), game.StoredAccount.Missions[InventoryMission]);
        Assert.Single(GameData.Instance.CompleteMissions, id => id == InventoryMission);

        // Leaving the lobby brings the second report, so the mission is read on the device and in
        // the stored account before this and compared afterwards.
        game.Enter(SceneNames.MainGameMode);
        game.RunUntilIdle();

        Assert.Equal(2, game.Network.CallsOf(FunctionNames.OnClearTutorial).Count);
        Assert.Equal((true, 0, false), (onDevice.isComplete, onDevice.count, onDevice.isReward));
        Assert.Equal(onDevice, User.Instance.GetUserMission(InventoryMission));
        Assert.Equal(stored, game.StoredAccount.Missions[InventoryMission]);
    }

    /// <summary>
    /// The lesson's overlay covers every window, so an alert that opens meanwhile cannot be answered until the lesson is over;
    /// each step still ends by a click anywhere, by its time or by the copy of its target.
    /// </summary>
    [Fact]
    public void An_alert_raised_during_a_lesson_waits_under_it_and_is_answered_once_the_lesson_ends()
    {
        using var game = TestGame.InBattle(account: account => account.ClearedTutorials.Remove((int)Type.TouchAttack));
        var answered = 0;
        game.FollowTutorial(Type.TouchAttack, step =>
        {
            // Steps that end by a click anywhere or by time only raise the alert; the step that
            // waits for an object then tries to answer it from under the overlay.
            if (step.endCondition != Condition.ObjectClick)
            {
                UIAlertWindow.Show("Title", "Text", () => answered++);
                return;
            }
            // Clicks a point on the screen and not the button itself, so whatever lies on top
            // there takes the click. The step must stay the same and, as checked below, the alert
            // must stay unanswered.
            game.Click(game.Find("AlertWindow(Clone)/Window/Buttons/First").Rectangle.ScreenArea.Center);
            Assert.Same(step, TestGame.TutorialStep);
        });
        game.Run(1);
        Assert.True(UIAlertWindow.IsShowing);
        Assert.Equal(0, answered);

        game.Click("AlertWindow(Clone)/Window/Buttons/First");

        Assert.Equal((1, false), (answered, UIAlertWindow.IsShowing));
        Assert.Empty(GameData.Instance.ExitFunctionStack);
    }

    /// <summary>
    /// An endAmount of 5000 means 5 seconds: TimeOut ignores the click at 0.5 and ends at 5. Click
    /// ends at the moment of the click. SkippableTimeOut ignores a click at 1.5 and ends by itself
    /// at 7, but a click at 2.5 ends it at once. Null ends straight away, before any click.
    /// </summary>
    [Theory]
    [InlineData(Condition.Null, 0.5, 0)]
    [InlineData(Condition.TimeOut, 0.5, 5)]
    [InlineData(Condition.Click, 1.5, 1.5)]
    [InlineData(Condition.SkippableTimeOut, 1.5, 7)]
    [InlineData(Condition.SkippableTimeOut, 2.5, 2.5)]
    public void A_step_ends_by_its_condition(Condition condition, double clickAt, double endsAt)
    {
        using var game = TestGame.InBattle();
        // Measured on the real clock, because a running tutorial holds the game's time scale at 0.
        var start = GameTime.RealNow;
        var tutorials = Start(game, new TutorialEvent { endCondition = condition, endAmount = 5000 });

        // Stops at the click time or as soon as the step is over; without the first condition, the
        // Null case would go on waiting for a click time that no longer matters.
        game.RunUntil(() => !tutorials.IsDoingTutorial || GameTime.RealNow > start + clickAt);
        game.TapField();
        game.RunUntil(() => !tutorials.IsDoingTutorial);

        // Time advances in steps, so the end can fall slightly after the exact moment.
        Assert.Equal(endsAt, GameTime.RealNow - start, tolerance: 0.15);
    }

    [Fact]
    public void A_step_that_waits_for_one_button_takes_no_other_click_and_says_so()
    {
        // Both lessons are made due again; TimeSlip still needs its kill count, which is set only
        // after TouchAttack has been followed.
        using var game = TestGame.InBattle(account: account =>
        {
            account.ClearedTutorials.Remove((int)Type.TimeSlip);
            account.ClearedTutorials.Remove((int)Type.TouchAttack);
        });
        game.FollowTutorial(Type.TouchAttack, step =>
        {
            if (step.objectType != ObjectType.Button)
                return;
            Assert.EndsWith("Click the sign to try it!", game.TextOf("Portrait(Clone)/Dialog/Text"));
            // A tap on the field misses the button, so the step must not move on; FollowTutorial
            // goes on with the lesson after the callback returns.
            game.TapField();
            Assert.Same(step, TestGame.TutorialStep);
        });

        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        var offered = new List<bool>();
        game.FollowTutorial(Type.TimeSlip, step =>
        {
            // Only the step that has the alert open is examined; the others return before anything
            // is recorded.
            if (game.TryFind("AlertWindow(Clone)/Window/Buttons/Second") is not { } no)
                return;
            offered.Add(no.Require<Button>().Interactable);
            // Neither a click on the second button nor the back key may get the player out: the
            // step and the alert both have to survive them.
            game.Click(no.Rectangle.ScreenArea.Center);
            game.PressBack();
            Assert.Same(step, TestGame.TutorialStep);
            Assert.True(UIAlertWindow.IsShowing);
        });

        // One entry, and it is false: the alert was met in exactly one step and its second button
        // was disabled. Without the list, a lesson that never showed the alert would pass
        // unnoticed.
        Assert.Equal([false], offered);
        Assert.Equal(1, User.Instance.GetStatLevel(StatIds.AttackPower));
    }

    [Fact]
    public void A_click_step_without_its_target_only_runs_its_end_action()
    {
        using var game = TestGame.InBattle();
        // No object is called "Nowhere", so there is nothing to click and the step would otherwise
        // hold the game still for good. Its end action still runs, with endAmount read as the
        // number of kills to add: 0 becomes 7.
        var tutorials = Start(game, new TutorialEvent
        {
            objectName = "Nowhere",
            endCondition = Condition.ObjectClick,
            endAction = TutorialEvent.Action.KillCountAdd,
            endAmount = 7,
        });
        game.Step();

        Assert.Equal((false, 7, 1), (tutorials.IsDoingTutorial, MainGameModel.MonsterKillCount, GameTime.Scale));
    }

    [Fact]
    public void An_alert_that_a_step_destroys_leaves_nothing_on_the_back_key()
    {
        using var game = TestGame.InBattle();
        QVLUtility.ShowAlertWindow("Title", "Text");
        // With its own handlers removed, the button no longer closes the alert when clicked, so it
        // is left to the step to take the window away together with its entry on the exit stack.
        game.Find("Buttons/First").Require<Button>().ClearClicked();
        Start(game, new TutorialEvent
        {
            type = Type.Lv1,
            objectName = "AlertWindow(Clone)/Window/Buttons/First",
            objectType = ObjectType.AlertWindowButton,
            isBox = true,
            endCondition = Condition.ObjectClick,
        });

        game.FollowTutorial(Type.Lv1);

        Assert.Null(UIAlertWindow.Instance);
        Assert.Empty(GameData.Instance.ExitFunctionStack);
    }

    /// <summary>A step's target is found by its name, so no other active object may answer to it.</summary>
    [Fact]
    public void No_tutorial_hides_what_it_points_at_behind_the_portrait_nor_a_neighbouring_text_behind_its_arrow()
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby);
        // FollowTutorial hands over only the step, so this passes the game along as well.
        void AssertClear(TutorialEvent step) => AssertMarksClear(game, step);
        game.FollowTutorial(Type.General, AssertClear);
        game.FollowTutorial(Type.MainGame, AssertClear);
        game.FollowTutorial(Type.TouchAttack, AssertClear);
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        game.FollowTutorial(Type.TimeSlip, AssertClear);

        game.Enter(SceneNames.MainLobby);
        game.Click("InventoryButton");
        game.FollowTutorial(Type.Inventory, AssertClear);
    }

    /// <summary>
    /// Checks two kinds of overlap for the step on screen: the tutorial's marks against the
    /// portrait and its dialog, then the arrow against the texts of the scene. A step that shows no
    /// marks passes at once, and one without an arrow stops after the first check.
    /// </summary>
    private static void AssertMarksClear(TestGame game, TutorialEvent step)
    {
        if (!game.IsShown("TutorialUIGroup"))
            return;

        // Takes in the graphics anywhere below the group, so the arrow and the box are both
        // measured, in screen coordinates like the portrait's areas.
        var marks = game.Find("TutorialUIGroup").GetAllInChildren<Graphic>().ConvertAll(mark => mark.Object.Rectangle.ScreenArea);
        if (game.IsShown("Portrait(Clone)"))
        {
            Rect[] portrait = [game.Find("PortraitImage").Rectangle.ScreenArea, game.Find("Portrait(Clone)/Dialog").Rectangle.ScreenArea];
            Assert.False(marks.Any(mark => portrait.Any(mark.Overlaps)), $"Dr. Orla hides the target of step {step.type} {step.step}");
        }

        // An arrow on a window's button lies over the window's dimmed backdrop, not over the scene's texts.
        if (!step.isArrow || step.objectType is ObjectType.AlertWindowButton or ObjectType.PauseWindowButton)
            return;
        var target = Scenes.Find(step.objectName!)!;
        var arrow = game.Find("TutorialUIGroup/Arrow(Clone)/Picture").Rectangle.ScreenArea;
        // The target's own words and the tutorial's own texts may lie under the arrow; only labels
        // outside both count as covered.
        var covered = game.VisibleLabels()
            .Where(label => !IsWithin(label.Object, target) && !IsWithin(label.Object, game.Find("TutorialCanvas")))
            .Where(label => InkArea(label).Overlaps(arrow))
            .Select(label => label.PlainText);
        Assert.True(!covered.Any(), $"The arrow of step {step.type} {step.step} covers '{string.Join("', '", covered)}'");

        // A label's box is often wider than its words: only the width that the words take counts.
        static Rect InkArea(Label label)
        {
            // Scale turns the label's own units into screen units, and Alignment.X shares out the
            // unused width. A box 300 wide on screen with a size of 200 gives 1.5; words needing
            // 80 take 120, and centred text (0.5) starts (300 - 120) * 0.5 = 90 from the left
            // edge. Words longer than the box are cut to its width.
            var box = label.Object.Rectangle.ScreenArea;
            var scale = box.Width / label.Object.Rectangle.Size.X;
            var width = Math.Min(box.Width, label.LengthNeeded(Axis.Horizontal) * scale);
            return new Rect(box.X + (box.Width - width) * label.Alignment.X, box.Y, width, box.Height);
        }

        static bool IsWithin(SceneObject? item, SceneObject ancestor)
        {
            // Starts with the item itself, so a label that is the target also counts as within it.
            for (; item is not null; item = item.Parent)
            {
                if (item == ancestor)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Checks that a step's object name leads to exactly one active object and that the box around
    /// it fits on the screen. Two matches would leave it open which one the step points at.
    /// </summary>
    private static void AssertOneTarget(TutorialEvent step)
    {
        // A step without a name points at nothing, and a CreateObject step is left out of the
        // count.
        if (string.IsNullOrWhiteSpace(step.objectName) || step.objectType == ObjectType.CreateObject)
            return;

        // Splits at the first slash only: "GrowthPanel/Rows/Viewport" gives the root "GrowthPanel"
        // and the path "Rows/Viewport" to look up below it. A name without a slash is matched by
        // itself.
        var names = step.objectName.Split('/', 2);
        // Objects on the tutorial's own canvas are left out, so a copy of the target shown there
        // is not counted as a second match. A root without the path, or with an inactive object at
        // its end, drops out in the last condition.
        var targets = Scenes.ActiveObjects()
            .Where(candidate => candidate.Name == names[0] && !IsOnOverlay(candidate))
            .Select(candidate => names is [_, var rest] ? candidate.Find(rest) : candidate)
            .Count(found => found is { IsActiveInScene: true });
        Assert.True(targets == 1, $"{targets} objects answer to {step.objectName}");

        // The box around the target is seen whole, also around a target at the window's edge.
        if (step.isBox)
        {
            var frame = Scenes.Find("TutorialUIGroup/AccentBox(Clone)/Frame")!.Rectangle.ScreenArea;
            var screen = new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y);
            // The part shared with the screen equals the frame only when no side of the frame
            // reaches outside.
            Assert.True(screen.Intersect(frame) == frame, $"The box around {step.objectName} leaves the window: {frame}");
        }

        static bool IsOnOverlay(SceneObject? item)
        {
            for (; item is not null; item = item.Parent)
            {
                if (item.Name == "TutorialCanvas")
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Replaces whatever the table held for Lv1 with this one step and starts it. The step is
    /// played under Lv1 whatever its own type field says, so callers may leave that unset. The game
    /// must already be in battle, since the view is taken from there.
    /// </summary>
    private static TutorialView Start(TestGame game, TutorialEvent step)
    {
        GameData.Instance.Tutorials[Type.Lv1] = [step];
        game.Battle.view.TutorialView.TutorialStart(Type.Lv1);
        return game.Battle.view.TutorialView;
    }
}
