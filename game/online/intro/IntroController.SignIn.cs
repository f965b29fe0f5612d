namespace Quorvel.Online;

public sealed partial class IntroController
{
    /// <summary>Signs in with a provider and logs in to the cloud, again and again until the login holds.</summary>
    public async Task LoginUserServiceAsync()
    {
        var loginSuccess = false;
        while (!loginSuccess)
        {
            ShowProgress(0.25f, TextIds.IntroSigningIn);
            await PickAuthProviderAndSigninAsync();
            ShowProgress(0.375f, TextIds.IntroSigningIn);
            loginSuccess = await TryCloudLoginAsync();
        }
    }

    /// <summary>Ends only once a provider's sign-in has succeeded; each failure brings the selector back.</summary>
    public async Task PickAuthProviderAndSigninAsync()
    {
        var service = Services.User;
        while (true)
        {
            DestroyToken.ThrowIfCancellationRequested();
            if (service.CurrentAuthProvider == AuthProvider.None)
            {
                LoginSelectorView.ShowLoginSelector(SetLoginModeEvent, noGuest: false);
                ShowProgress(0.125f, TextIds.ChooseSignIn);
                await FrameTasks.While(() => service.CurrentAuthProvider == AuthProvider.None, DestroyToken);
            }

            LoadingView.AnimateSubProgress = true;
            ShowProgress(0.25f, TextIds.IntroSigningIn);
            try
            {
                if (await service.LoginAuthProviderAsync())
                    return;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            service.CurrentAuthProvider = AuthProvider.None;
        }
    }

    /// <summary>Signs in to the games service. A refusal does not stop the intro.</summary>
    public async Task InitializeSocialPlatformAsync()
    {
        var gpgsLoginComplete = false;
        GamesService.Activate();
        GamesService.Authenticate((gpgsLoginSuccess, message) =>
        {
            gpgsLoginComplete = true;
            Log.Info($"Games service sign-in : {(gpgsLoginSuccess ? "Success" : "Fail")}. {message}");
        });
        await FrameTasks.Until(() => gpgsLoginComplete, DestroyToken);
    }

    private static async Task<bool> TryCloudLoginAsync()
    {
        var service = Services.User;
        try
        {
            await service.LoginAsync();
            if (service.LoggedIn)
                return true;

            service.Logout(includeAuthProvider: true);
            ShowLoginFailure(service.LastLoginFailure);
        }
        catch (CloudException refusal)
            when (refusal.Failure == CloudFailure.NotAuthorized && service.CurrentAuthProvider == AuthProvider.Guest)
        {
            Log.Exception(refusal);
        }
        catch (Exception)
        {
            // The user service has logged it; the next pass tries the same provider.
            return false;
        }

        service.CurrentAuthProvider = AuthProvider.None;
        return false;
    }

    // The selector comes back under it, so that the player can try again or choose another way in.
    private static void ShowLoginFailure(Exception? failure)
    {
        if (failure is not null)
            UIAlertWindow.Show(Locale.Text(TextIds.SignInFailedTitle), Locale.Text(TextIds.SignInFailed, failure.Message));
    }
}
