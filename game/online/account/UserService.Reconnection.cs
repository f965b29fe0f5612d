namespace Quorvel.Online;

public sealed partial class UserService
{
    public event Action? OnStartReconnection;

    /// <summary>Raised at the end of every reconnection that started, whether or not its login held.</summary>
    public event Action? OnCompleteReconnection;

    /// <summary>While this is true, no remote call is sent.</summary>
    public bool InRefreshTokenProcess { get; private set; }

    public bool InReconnectionProcess { get; private set; }

    /// <summary>
    /// Refreshes the token and logs in again. When that fails the player is sent back to the intro and the result is false:
    /// the caller must then load no scene of its own.
    /// </summary>
    public async Task<bool> ReconnectAsync()
    {
        await FrameTasks.While(() => InReconnectionProcess);

        // Signed out meanwhile, for instance by the failed reconnection that this one waited for.
        if (CurrentAuthProvider == AuthProvider.None)
            return false;

        InReconnectionProcess = true;
        try
        {
            Log.Info("Start Reconnection");
            OnStartReconnection?.Invoke();
            await RefreshAuthProviderTokenAsync();
            var isBack = await LoginToSameAccountAsync();
            Log.Info("Complete Reconnection");
            OnCompleteReconnection?.Invoke();

            if (!isBack)
                SignedOutNotice.ReturnToIntro();
            return isBack;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
        finally
        {
            InReconnectionProcess = false;
        }
    }

    /// <summary>Asks the provider for a new token and hands it to the account service. Never throws.</summary>
    public async Task<bool> RefreshAuthProviderTokenAsync()
    {
        await FrameTasks.While(() => InRefreshTokenProcess);
        InRefreshTokenProcess = true;
        try
        {
            var refreshed = await CurrentClient.RefreshTokenAsync(_cancellationTokenSource.Token);
            Amazon.SetAuthCredential(GetCredential());
            Log.Info($"Refresh Token Complete : {refreshed}");
            return refreshed;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
        finally
        {
            InRefreshTokenProcess = false;
        }
    }

    // A guest that the back end no longer knows, say after a link whose reply was lost, is given a new and empty account.
    // Play must not slip into that one unnoticed.
    private async Task<bool> LoginToSameAccountAsync()
    {
        var accountId = Amazon.UserId;
        if (await LoginAsync() is not { } user)
            return false;
        if (user.UserId == accountId)
            return true;

        Logout(includeAuthProvider: true);
        ClearCachedAuthProvider();
        return false;
    }
}
