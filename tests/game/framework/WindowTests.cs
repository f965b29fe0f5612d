/*
 * Tests the alert, pause, promotion and notice windows and the social button on the stage scene,
 * mainly for how they share the back key stack, the time scale and saved settings. A test opens a
 * window through QVLUtility or the window class, runs a frame so that it appears, and then uses a
 * button or GoBack. GoBack runs the top entry of the stack, so each window must add one entry and
 * remove precisely that one when it closes. Relaunch restarts the game to show which settings were
 * stored.
 */
namespace Quorvel.Game.Tests.Framework;

public class WindowTests : StageTest
{
    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData(null, "no")]
    public void An_alert_replaces_the_last_and_runs_one_action_before_it_closes(string? button, string expected)
    {
        using var game = OnStage();
        var ran = new List<(string, bool)>();
        // Notes the action's name and whether the alert was still up, which shows that the action
        // runs before the closing.
        Action Note(string name) => () => ran.Add((name, UIAlertWindow.IsShowing));
        QVLUtility.ShowAlertWindow("Old", "", Note("old yes"), Note("old no"), Note("old close"));
        QVLUtility.ShowAlertWindow("New", "Sure?", Note("yes"), Note("no"));
        game.Step();
        Assert.Equal(["New", "Sure?", "Yes", "No"], game.VisibleTexts());
        // Replacing the alert must also replace its stack entry, or a second press of the back key
        // would act on a closed window.
        Assert.Single(BackStack);

        // A null button stands for the back key, which has to answer no.
        if (button is null)
            GoBack();
        else
            game.ClickText(button);

        Assert.Equal([(expected, true)], ran);
        Assert.False(UIAlertWindow.IsShowing);
        Assert.Empty(BackStack);
    }

    [Fact]
    public void Closing_an_alert_that_is_not_up_leaves_the_back_key_alone_and_a_failing_action_still_closes_it()
    {
        using var game = OnStage();
        // An entry of someone else's, which closing an absent alert must not remove.
        BackStack.Push(() => { });
        UIAlertWindow.Close();
        QVLUtility.ShowAlertWindow("", "", () => throw new InvalidOperationException("Broken action"));
        game.Step();

        // The exception is logged and does not reach the click, so the error is announced
        // beforehand.
        game.ExpectError("Broken action");
        game.ClickText("OK");
        // The alert is already gone, so this second closing must do nothing either.
        UIAlertWindow.Close();

        Assert.False(UIAlertWindow.IsShowing);
        Assert.Single(BackStack);
    }

    [Fact]
    public void A_window_that_an_alert_opens_keeps_its_own_back_key_entry()
    {
        using var game = OnStage();
        // Giving noAction, even as null, brings up a Yes button, while an alert with one action
        // shows OK. The pause window opens before the alert has closed, so the alert may not take
        // the newer entry with it.
        QVLUtility.ShowAlertWindow("", "Pause?", QVLUtility.ShowPauseWindow, noAction: null);
        game.Step();

        game.ClickText("Yes");
        Assert.True(UIPauseWindow.IsShowing);
        Assert.Single(BackStack);

        GoBack();
        Assert.False(UIPauseWindow.IsShowing);
        Assert.Empty(BackStack);
    }

    [Fact]
    public void The_back_key_unwinds_the_exit_question_and_then_the_pause()
    {
        using var game = OnStage();
        // This notification and the next call must together leave a single entry, since two
        // presses of the back key empty the stack after Exit has added its question.
        App.Notify(GameController.Event.ExitButtonClick);
        QVLUtility.ShowPauseWindow();
        game.Step();
        game.Click("Buttons/Exit");

        GoBack();
        // The first press removes only the question, so time and sound stay paused.
        Assert.Equal((true, 0f, true), (UIPauseWindow.IsShowing, GameTime.Scale, Sounds.IsPaused));
        GoBack();
        Assert.Equal((false, 1f, false), (UIPauseWindow.IsShowing, GameTime.Scale, Sounds.IsPaused));
        Assert.Empty(BackStack);
    }

    [Fact]
    public void Leaving_from_the_pause_window_resumes_time_before_the_scene_winds_up()
    {
        using var game = OnStage();
        // Kept in a variable because App looks in the current scene, which is the loading scene by
        // the time of the checks.
        var application = App;
        QVLUtility.ShowPauseWindow();
        game.Step();

        game.Click("Buttons/Exit");
        game.ClickText("Yes");
        game.Step();

        Assert.Equal(1, application.TimeScaleOnExit);
        Assert.Equal(SceneNames.Loading, Scenes.CurrentName);
        Assert.False(Sounds.IsPaused);
        Assert.Empty(BackStack);
    }

    [Fact]
    public void The_options_set_in_the_pause_window_survive_a_restart()
    {
        using var game = OnStage();
        QVLUtility.ShowPauseWindow();
        game.Step();
        // Filling the controls with the stored options must not be reported as the player changing
        // them.
        Assert.DoesNotContain(App.controller.Heard, name => name.StartsWith("option."));

        // The click lands in the middle of the slider and so sets it to about 0.5.
        game.Click("Bgm/Slider");
        game.Click("Choices/Snow");
        game.Click("Sleep/Toggle");
        Assert.False(Device.KeepsScreenAwake);
        GoBack();

        game.Relaunch();
        game.LoadScene(Stage);
        QVLUtility.ShowPauseWindow();
        game.Step();

        Assert.Equal(0.5f, game.Find("Bgm/Slider").Require<Slider>().Value, 0.02f);
        // The effect volume and the vibration below were not touched, so they must still have
        // their defaults.
        Assert.Equal(1, VTSoundManager.SfxVolume);
        Assert.True(game.Find("Choices/Snow").Require<Toggle>().IsOn);
        Assert.Equal((false, true), (App.view.Environment!.rainEffect!.IsActive, App.view.Environment.snowEffect!.IsActive));
        Assert.Equal((false, true), (Device.KeepsScreenAwake, GameOptions.Vibration));
    }

    [Fact]
    public void The_event_weather_is_offered_only_during_an_event()
    {
        using var game = OnStage();
        GameData.EventCode = GameData.NoEventCode;
        EnvironmentEffectSelector.SetEnvironment(EnvironmentEffectSelector.GameEnvironmentState.EventEffect, save: false);

        QVLUtility.ShowPauseWindow();
        game.Step();

        Assert.False(game.IsShown("Choices/Event"));
        // The event effect is active but not offered, so no other choice may be marked in its
        // place.
        Assert.Null(game.Find("Choices").Require<ToggleGroup>().Chosen);
    }

    [Fact]
    public void A_promotion_shows_only_what_it_has_and_forgets_the_one_before()
    {
        using var game = OnStage();
        var ran = new List<string>();
        QVLUtility.ShowChapterPromotion(4, () => ran.Add("chapter"));
        game.Step();
        Assert.Equal("Chapter 4", game.TextOf("ContentGroup/Text"));
        Assert.False(game.IsShown("ContentGroup/Image"));

        // Tier 0 is a valid tier, shown as Bronze. The chapter window is still open, and its text
        // and action must both give way.
        QVLUtility.ShowTierPromotion(0, () => ran.Add("tier"));
        game.Step();
        Assert.Equal(["Promotion!", "Bronze", "OK"], game.VisibleTexts());

        game.ClickText("OK");
        Assert.Equal(["tier"], ran);
        Assert.False(UIPromotionWindow.IsShowing);
    }

    [Fact]
    public void A_hidden_notice_comes_back_when_it_changes_or_on_the_next_day()
    {
        using var game = OnStage();
        UINoticeWindow.CreateInstance()!.Content = "News";
        game.Step();
        game.Click("DontShow");
        game.Click("Confirm");
        Assert.Null(UINoticeWindow.Instance);
        // The choice has to be stored, not just kept in memory, to pass this restart.
        game.Relaunch();

        Assert.False(UINoticeWindow.CanShowNotice("News", ignoreDontShowForDay: false));
        Assert.True(UINoticeWindow.CanShowNotice("News", ignoreDontShowForDay: true));
        Assert.True(UINoticeWindow.CanShowNotice("Other news", ignoreDontShowForDay: false));
        // A full day moves the date on whatever the time at which the test starts.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(UINoticeWindow.CanShowNotice("News", ignoreDontShowForDay: false));
    }

    [Fact]
    public void The_games_service_button_shows_the_reported_scores_once_signed_in()
    {
        using var game = OnStage();
        static SceneObject AddButton()
        {
            var social = new SocialButton { buttonType = SocialButton.ButtonType.Leaderboard };
            var button = Ui.Button("Scores", null).OnClick(social.ExecuteButtonLink).With(social);
            SceneStage.FindViewport()!.With(button);
            return button;
        }

        // Before sign-in the button hides itself when it enters the scene.
        Assert.False(AddButton().IsActive);
        GamesService.Activate();
        GamesService.Authenticate((_, _) => { });
        User.Instance.Level = 7;
        QVLUtility.ReportLevelScore();

        // A second button is added because the first was set up while signed out. It is clicked by
        // reference, since both have the same name.
        game.Click(AddButton());
        Assert.Contains("7", game.VisibleTexts());

        GoBack();
        game.Step();
        Assert.Empty(BackStack);
    }
}
