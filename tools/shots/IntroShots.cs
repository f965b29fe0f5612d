/*
 * Plays the game from its first scene and saves a frame at each stop, then does the same for
 * single windows that need a special state. Where the time to a window is not fixed, the code runs
 * until the window is shown; fixed runs only let a picture move on. Language and server state are
 * set before the scene loads.
 */
using Quorvel.Framework;
using Quorvel.Online;

namespace Quorvel.Tools;

/// <summary>The intro and the windows of the online services.</summary>
internal static class IntroShots
{
    [Shots]
    public static void FirstStart(Studio studio)
    {
        using var game = new TestGame();
        game.LoadScene(SceneNames.Intro);
        game.Run(1.4);
        studio.Save("intro_splash");

        game.RunUntilShown("VideoPlayer");
        game.Run(1.2);
        // The frames fall about 1.2, 3.5, 5.8 and 8.1 seconds after the player appears, since each
        // save is followed by a run of 2.3.
        for (var shot = 1; shot <= 4; shot++)
        {
            studio.Save($"intro_clip_{shot}");
            game.Run(2.3);
        }

        game.RunUntilShown("PolicyPanel");
        studio.Save("intro_terms");
        game.Click("TogglePrivacy");
        studio.Save("intro_privacy");
        game.Click("Agree");
        game.RunUntilShown("Layout/Guest");
        studio.Save("intro_sign_in");
        game.Click("Google/Button");
        game.RunUntilShown("Passphrase");
        studio.Save("intro_sign_in_sheet");
        game.FillSignInSheet();
        game.Run(0.8);
        studio.Save("intro_signing_in");
        game.RunUntilShown("StartButton");
        studio.Save("intro_title");

        // The connection is cut only once the title is reached, because the sign-in before it uses
        // the network.
        game.Network.IsOnline = false;
        game.RunUntilShown("ReconnectWindowCanvas(Clone)");
        studio.Save("reconnect");
    }

    [Shots]
    public static void InKorean(Studio studio)
    {
        using var game = new TestGame();
        game.Platform.Language = "ko";
        game.OpenIntroUpToSelector();
        studio.Save("intro_sign_in_korean");
    }

    [Shots]
    public static void ClosedServer(Studio studio)
    {
        using var game = new TestGame();
        game.Backend.Operator.Configure(nameof(Ventaro.Firebase.Quorvel.FirebaseService.ServerState), "maintenance");
        game.LoadScene(SceneNames.Intro);
        // The window's existence is awaited first, then half a second more is played before the
        // frame.
        game.RunUntil(() => UIAlertWindow.Instance is not null);
        game.Run(0.5);
        studio.Save("intro_server_closed");
    }

    [Shots]
    public static void DeleteAccount(Studio studio)
    {
        using var game = TestGame.SignedIn();
        UIResetDataWindow.CreateResetDataWindow();
        game.Run(0.5);
        // The word is read from the locale, so that it matches what the window asks for in the
        // current language.
        game.Type("InputButton", Ventaro.Locale.Locale.Text(TextIds.ConfirmWord));
        game.Step();
        studio.Save("delete_account");
    }

    [Shots]
    public static void Advertisement(Studio studio)
    {
        using var game = TestGame.SignedIn();
        // The task is not awaited, because the game moves on only through the runs below. The
        // frames are taken 1 and 5.6 seconds in.
        _ = HouseAdPlayer.PlayAsync();
        game.Run(1);
        studio.Save("advertisement_1");
        game.Run(4.6);
        studio.Save("advertisement_2");
    }
}
