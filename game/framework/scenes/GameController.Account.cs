using Quorvel.Online;

namespace Quorvel.Framework;

// Linking a guest account to an identity, and the reset: both end in the intro scene.
public partial class GameController
{
    /// <summary>
    /// Signs out, forgets everything stored on the device and returns to the intro, even when signing out fails.
    /// </summary>
    public void ResetAndLoadIntro() => Services.ResetServicesAsync().ContinueWithOnMainThread(reset =>
    {
        reset.Forget();
        StoredSettings.DeleteAll();
        User.Instance.Load();

        // The empty record's reset dates lie far back, which the next heartbeat would take for a new day, week and month.
        GameData.Instance.InitializeTime();
        LoadIntro();
    }).Forget();

    /// <summary>Asks the player which provider the guest account is to be linked to.</summary>
    public void StartLinkAccount()
    {
        Notify(Event.ShowLoadingPanel);
        LoginSelectorView.ShowLoginSelector(Event.SetLoginModeForLinkAccount, noGuest: true);
    }

    public void OnSelectedLoginModeForLinkAccount(AuthProvider provider)
    {
        Services.User.CurrentAuthProvider = provider;
        LinkAsync().Forget();
    }

    /// <summary>Tells the player how the link ended. After any failure the account is still a guest's.</summary>
    public void CompleteLinkGuestAccount(UserService.LinkUserResult result)
    {
        Notify(Event.HideLoadingPanel);
        switch (result)
        {
            case UserService.LinkUserResult.AuthProviderLoginFailed or UserService.LinkUserResult.TransferFailed:
                Services.User.CurrentAuthProvider = AuthProvider.Guest;
                QVLUtility.ShowToastMessage(Locale.GetText(TextIds.LinkFailed));
                break;
            case UserService.LinkUserResult.AlreadyLinkedAccount:
                Services.User.CurrentAuthProvider = AuthProvider.Guest;
                QVLUtility.ShowAlertWindow(Locale.GetText(TextIds.LinkFailed), Locale.GetText(TextIds.AlreadyLinked));
                break;
            case UserService.LinkUserResult.Success:
                Services.User.CacheAuthProvider();
                QVLUtility.ShowAlertWindow("", Locale.GetText(TextIds.LinkSucceeded), LoadIntro);
                break;
            default:
                Log.Error(result.ToString());
                QVLUtility.ShowToastMessage(Locale.GetText(TextIds.LinkFailed));
                break;
        }
    }

    /// <summary>Stops the music and goes straight to the intro, without the loading scene.</summary>
    public static void LoadIntro()
    {
        VTSoundManager.StopBgm();
        Scenes.Load(SceneNames.Intro);
    }

    private async Task LinkAsync()
    {
        var result = UserService.LinkUserResult.TransferFailed;
        try
        {
            result = await Services.User.Amazon.LinkCredentialToGuestAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        CompleteLinkGuestAccount(result);
    }
}
