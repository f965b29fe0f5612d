namespace Quorvel.Online;

/// <summary>
/// Runs the player's sign-in: the provider, the cloud login, token refresh, reconnection, log-out and reset.
/// Login, refresh and reconnection each run one at a time; a second caller waits and then runs its own.
/// </summary>
public sealed partial class UserService : IDisposable
{
    public const string AuthProviderPrefsKey = "LoginMode";

    private CancellationTokenSource _cancellationTokenSource = new();

    public UserService() => Amazon = new AmazonUserService(this);

    /// <summary>The outcome of linking a guest account to a provider.</summary>
    public enum LinkUserResult
    {
        AuthProviderLoginFailed,
        TransferFailed,
        AlreadyLinkedAccount,
        Success,
    }

    /// <summary>The account service.</summary>
    public AmazonUserService Amazon { get; }

    public bool InLoginProcess { get; private set; }

    /// <summary>The provider of the current sign-in, or of the one about to be made.</summary>
    public AuthProvider CurrentAuthProvider { get; set; }

    /// <summary>The name of the provider that the next start signs in with; empty when there is none.</summary>
    public string CachedAuthProvider
    {
        get => StoredSettings.GetString(AuthProviderPrefsKey, "");
        set => StoredSettings.SetString(AuthProviderPrefsKey, value);
    }

    public bool LoggedIn => Amazon.LoggedIn;

    /// <summary>Why the last <see cref="LoginAsync"/> came back empty; null after one that succeeded.</summary>
    public Exception? LastLoginFailure { get; private set; }

    /// <summary>Remembers the current provider and saves the stored settings at once.</summary>
    public void CacheAuthProvider()
    {
        CachedAuthProvider = CurrentAuthProvider.ToString();
        StoredSettings.Save();
    }

    public void ClearCachedAuthProvider() => StoredSettings.Delete(AuthProviderPrefsKey);

    public void ClearCachedCredentials() => Amazon.ClearCachedCredentials();

    /// <summary>Signs in with the current provider's client.</summary>
    public async Task<bool> LoginAuthProviderAsync()
    {
        UseSigninClient(CurrentAuthProvider);
        return await CurrentClient.SignInAsync(_cancellationTokenSource.Token);
    }

    /// <summary>The credential of the current provider; null when it has no sign-in client.</summary>
    public AuthCredential? GetCredential()
    {
        var client = AuthProviderSignin.Current;
        var profile = new AuthUserProfile(client?.UserName, client?.Email);
        return (CurrentAuthProvider, client) switch
        {
            (AuthProvider.Guest, _) => new GuestAuthCredential(profile),
            (AuthProvider.Apple, AppleSigninClient apple) =>
                new AppleAuthCredential(profile, apple.UserId, apple.IdToken, apple.AuthCode, apple.RawNonce),
            (AuthProvider.Google, IGoogleSigninClient google) =>
                new GoogleAuthCredential(profile, google.UserId, google.IdToken, google.AuthCode),
            _ => null,
        };
    }

    /// <summary>Logs in to the cloud account and fills the player record. A failure signs out and gives null.</summary>
    public async Task<AuthUser?> LoginAsync()
    {
        await FrameTasks.While(() => InLoginProcess);
        InLoginProcess = true;
        try
        {
            LastLoginFailure = null;
            var user = await Amazon.LoginAmazonAsync(GetCredential());
            User.Instance.UpdateUserInfo(Amazon.AmazonUserInfo ?? throw new InvalidOperationException("The account has no row."));
            User.Instance.UserName = user.UserProfile.displayName ?? "";
            return user;
        }
        catch (Exception exception)
        {
            FailureLog.WithMessage(exception);
            LastLoginFailure = exception;
            Logout(includeAuthProvider: true);
            ClearCachedCredentials();
            ClearCachedAuthProvider();
            StoredSettings.Delete(User.LocalRecordKey);
            return null;
        }
        finally
        {
            InLoginProcess = false;
        }
    }

    /// <summary>Logs out of the cloud account. A guest's identity is kept for the next Guest sign-in.</summary>
    public void Logout(bool includeAuthProvider)
    {
        try
        {
            if (includeAuthProvider)
            {
                CurrentAuthProvider = AuthProvider.None;
                SignOutOfProvider();
            }

            Amazon.Logout();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    /// <summary>Cancels what is pending, logs out, and forgets the provider, the credentials and the guest.</summary>
    public async Task ResetAsync()
    {
        Amazon.CancelAsyncOperations();
        Cancellation.Renew(ref _cancellationTokenSource);
        Logout(includeAuthProvider: true);
        ClearCachedAuthProvider();
        ClearCachedCredentials();
        Amazon.ForgetGuest();
    }

    public void Dispose()
    {
        _cancellationTokenSource.Dispose();
        Amazon.Dispose();
    }

    /// <summary>Undoes the provider's sign-in after a failed link, so that the next attempt can name another account.</summary>
    internal void ReturnToGuestClient()
    {
        if (AuthProviderSignin.CurrentType != AuthProvider.Guest)
        {
            // The sign-out clears the expiry, which is no token to wait for.
            AuthProviderTokenRefresh.UnRegisterTokenChangedEvent();
            SignOutOfProvider();
        }
        CurrentAuthProvider = AuthProvider.Guest;
        UseSigninClient(AuthProvider.Guest);
    }

    private static IAuthProviderSigninClient CurrentClient =>
        AuthProviderSignin.Current ?? throw new InvalidOperationException("There is no sign-in client.");

    private static void UseSigninClient(AuthProvider provider)
    {
        AuthProviderTokenRefresh.UnRegisterTokenChangedEvent();
        AuthProviderSignin.SetSigninClient(provider);
        AuthProviderTokenRefresh.RegisterTokenChangedEvent();
    }

    private static void SignOutOfProvider()
    {
        AuthProviderTokenRefresh.StopTokenRefreshWaiting();
        try
        {
            AuthProviderSignin.Current?.SignOut();
        }
        catch (Exception exception)
        {
            // The Apple client never signs out; that must not keep the player logged in to the cloud.
            Log.Exception(exception);
        }
    }
}
