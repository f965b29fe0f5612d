namespace Quorvel.Online;

/// <summary>Takes a player whose reconnection failed back to the intro, since nothing they did now would be saved.</summary>
internal static class SignedOutNotice
{
    public static void ReturnToIntro() => ReturnToIntroAsync().Forget();

    private static async Task ReturnToIntroAsync()
    {
        VTSoundManager.StopBgm();

        // An alert goes with its scene, so it is opened in the intro.
        await Scenes.LoadAsync(SceneNames.Intro);
        QVLUtility.ShowAlertWindow(Locale.Text(TextIds.SignedOutTitle), Locale.Text(TextIds.SignedOut));
    }
}
