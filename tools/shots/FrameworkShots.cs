/*
 * Saves pictures of the windows, messages, weather, video clips and loading scene that the game's
 * scenes have in common. All but Loading start from OnStage, which builds a bare scene with a view
 * and a map behind it. Windows opens and closes one window after another through its local Shoot,
 * and some of those steps depend on what the step before left open.
 */
using Quorvel.Framework;
using Quorvel.Online;
using Ventaro.Locale;
using static Quorvel.Framework.EnvironmentEffectSelector;

namespace Quorvel.Tools;

/// <summary>The common windows, the weather and the loading scene.</summary>
internal static class FrameworkShots
{
    private const string SampleNotice = "Pumpkin Night is here!\n\nThe cemetery is open until the end of the month. Bring a pet.";

    [Shots]
    public static void Windows(Studio studio)
    {
        using var game = OnStage();
        // Opens a window, gives it half a second to appear, saves it and closes it. The final step
        // lets the closing take effect before the next window opens.
        void Shoot(string name, Action open, Action close)
        {
            open();
            game.Run(0.5);
            studio.Save("window-" + name);
            close();
            game.Step();
        }

        Shoot("pause", QVLUtility.ShowPauseWindow, () => game.Click("Buttons/Exit"));
        // Opens nothing itself: the click on Exit that ended the pause shot has already raised
        // this alert. It must therefore stay right after that shot.
        Shoot("alert", () => { }, QVLUtility.CloseAlertWindow);
        // The pause window is still there beneath the alert, so it is closed only now.
        QVLUtility.ClosePauseWindow();
        Shoot("alert-untitled", () => QVLUtility.ShowAlertWindow("", Locale.Text(TextIds.ReplayQuestion, 1), null, null),
            QVLUtility.CloseAlertWindow);
        Shoot("tier", () => QVLUtility.ShowTierPromotion(3), QVLUtility.ClosePromotionWindow);
        Shoot("chapter", () => QVLUtility.ShowChapterPromotion(4), QVLUtility.ClosePromotionWindow);
        // The text is assigned only if a window was created; on null the assignment is skipped.
        Shoot("notice", () => UINoticeWindow.CreateInstance()?.Content = SampleNotice, UINoticeWindow.KillInstance);
        Shoot("waiting", () => Scenes.Find<GameView>()?.ShowLoadingPanel(), () => Scenes.Find<GameView>()?.HideLoadingPanel());
        Shoot("scores", GamesServiceWindow.ShowLeaderboards, () => game.Click("CloseButton"));
        Shoot("achievements", GamesServiceWindow.ShowAchievements, () => game.Click("CloseButton"));
        // Switched last, because the shots above are meant to show a player who is not a guest.
        Services.User.CurrentAuthProvider = AuthProvider.Guest;
        Shoot("achievements-guest", GamesServiceWindow.ShowAchievements, () => game.Click("CloseButton"));
    }

    [Shots]
    public static void Overlays(Studio studio)
    {
        using var game = OnStage();
        var above = new UIToolTipView { textId = TextIds.ExitModeTitle };
        var below =
            new UIToolTipView { textId = TextIds.PreventSleep, direction = UIToolTipView.Direction.Right, YInverted = true };
        above.SetRectOffset(left: 0, right: -220, top: -104, bottom: 88);
        below.SetRectOffset(left: -220, right: 0, top: 88, bottom: -90);
        SceneStage.FindViewport()?.With(
            Ui.IconButton("Home", "home").Pin(Anchor.Left, 80, -200).With(above),
            Ui.IconButton("Moon", "moon").Pin(Anchor.Right, -80, -200).With(below));
        QVLUtility.ShowSystemMessage("The boss of Motel Row has fallen. On to Maple High School!");
        // The system message gets 3.5 seconds before the toast starts, and both are then caught
        // together half a second later.
        game.Run(3.5);
        QVLUtility.ShowToastMessage("You received 250 gems.", sprite: Shapes.Icon("gem"));
        game.Run(0.5);
        studio.Save("window-overlays");
    }

    [Shots]
    public static void Weather(Studio studio)
    {
        using var game = OnStage();
        foreach (var state in new[] { GameEnvironmentState.RainEffect, GameEnvironmentState.SnowEffect })
        {
            Scenes.Find<GameView>()?.Notify(GameController.Event.EnvironmentChange, state);
            game.Run(1);
            // Drops "Effect" from the state's name, so RainEffect is saved as "weather-rain".
            studio.Save("weather-" + state.ToString().Replace("Effect", "").ToLower());
        }

        // Clears the snow first, so that the event's effect is alone in its picture.
        Scenes.Find<GameView>()?.Notify(GameController.Event.EnvironmentChange, GameEnvironmentState.NoEffect);
        Resources.Require<Template>(EventEffectFolder + "MainLobby_Event_halloween")?.Instantiate();
        game.Run(1);
        studio.Save("weather-event");
    }

    [Shots]
    public static void Clips(Studio studio)
    {
        using var game = OnStage();
        foreach (var video in Data.GameData.Instance.GameVideos.Values)
        {
            var name = "clip-" + Resources.NameOf(video.videoPath).ToLower();
            var seconds = Resources.Require<VideoClip>(video.videoPath)?.Seconds ?? 0;
            var playing = Scenes.Find<GameView>()?.PlayVideo(video) ?? Task.CompletedTask;
            // Both waits are shares of the clip's length, and they add up: a 10 second clip is
            // saved at 3 and at 8 seconds. Without a clip the length is 0.
            game.Run(seconds * 0.3);
            studio.Save(name + "-early");
            game.Run(seconds * 0.5);
            studio.Save(name + "-late");
            // Lets the clip play to its end before the next one starts. If there was no view, the
            // task is already complete.
            game.Await(playing);
        }
    }

    [Shots]
    public static void Loading(Studio studio)
    {
        using var game = new TestGame();
        game.LoadScene(SceneNames.Loading);
        game.Run(0.5);
        studio.Save("loading");
    }

    /// <summary>
    /// Puts the application, model, view and controller into one scene and gives the view a map as
    /// a backdrop. The caller must dispose of the game.
    /// </summary>
    private static TestGame OnStage()
    {
        var game = new TestGame();
        var view = new GameView();
        SceneStage.Build(new GameApplication(), new GameModel(), view, new GameController()).EnterScene();
        view.UpdateGameMapImage(chapter: 2, index: 1, isRaidStage: false);
        return game;
    }
}
