/*
 * Signs the player in through AppleLoginManager and keeps the user id, address and name in the
 * stored settings for later sign-ins. SignInAsync makes a nonce pair and starts a login; the
 * manager queues the answer, OnFrame pumps it out, and the callbacks in LoginAsync apply it
 * through UpdateUser and end the wait. A refused remembered account erases the stored values.
 */
namespace Quorvel.Online;

/// <summary>The Apple sign-in, which binds each token to a nonce and cannot sign out.</summary>
public sealed class AppleSigninClient : TokenSigninClient<AppleSigninClient>
{
    public const string AppleUserIdKey = "VentaroAppleUserId";
    public const string AppleEmailKey = "VentaroAppleEmail";
    public const string AppleUserNameKey = "VentaroAppleUserName";

    private const int NonceLength = 32;
    private const int UserIdPrefixLength = 10;

    private AppleLoginManager? manager;

    public string? RawNonce { get; private set; }

    /// <summary>The digest of <see cref="RawNonce"/>, which is what the provider sees.</summary>
    public string? Nonce { get; private set; }

    public override async Task<bool> SignInAsync(CancellationToken cancellationToken)
    {
        if (!AppleLoginManager.IsSupported)
            throw new PlatformNotSupportedException("Not supported in this platform.");
        // One manager is kept for the client's life, because OnFrame pumps only this one and an
        // answer queued elsewhere would not arrive.
        manager ??= CreateAuthManagerObject() ?? throw new InvalidOperationException("CreateAuthManagerObject failed");

        CurrentSignInState = AuthSigninState.NotSignedIn;
        // A new pair is made on each call, so a token is bound to this attempt: 32 random
        // characters, and their digest for the provider.
        RawNonce = AuthProviderSignin.GenerateRandomString(NonceLength);
        Nonce = AuthProviderSignin.GenerateSHA256NonceFromRawNonce(RawNonce);

        if (!string.IsNullOrWhiteSpace(StoredSettings.GetString(AppleEmailKey, "")))
            await LoginAsync(manager.QuickLogin, Nonce, "Apple Quick Signin complete.", null, cancellationToken);
        return await LoginAsync(manager.FullLogin, Nonce, "Signin complete.", OnSigninError, cancellationToken);
    }

    /// <summary>
    /// A refresh is a whole new sign-in with a new nonce, so it may ask the player.
    /// </summary>
    public override Task<bool> RefreshTokenAsync(CancellationToken cancellationToken) => SignInAsync(cancellationToken);

    public override void SignOut() => throw new AppleSignoutException();

    protected override void OnFrame() => manager?.Pump();

    private static AppleLoginManager? CreateAuthManagerObject()
    {
        if (!AppleLoginManager.IsSupported)
            return null;

        var created = new AppleLoginManager();
        // Raised while the queue is pumped, just before the login's own error callback. With the
        // address gone, the next SignInAsync skips the quick login.
        created.CredentialsRevoked += reason =>
        {
            Log.Info("Credential revoked : " + reason);
            StoredSettings.Delete(AppleUserIdKey);
            StoredSettings.Delete(AppleEmailKey);
            StoredSettings.Delete(AppleUserNameKey);
        };
        return created;
    }

    /// <summary>
    /// Turns the manager's callbacks into an awaitable result. The answer comes through OnFrame, so
    /// the wait depends on frames continuing to run.
    /// </summary>
    private async Task<bool> LoginAsync(
        Action<string, Action<object>, Action<Exception>, CancellationToken> login,
        string nonce,
        string successMessage,
        Action<Exception>? onError,
        CancellationToken cancellationToken)
    {
        // The first flag ends the wait on either outcome; the second is the result, and stays
        // false after an error.
        var (answered, applied) = (false, false);
        login(nonce, OnSuccess, OnError, cancellationToken);

        // Checked per frame: there are no physics steps under the reconnect overlay.
        await FrameTasks.Until(() => answered, cancellationToken);
        return applied;

        void OnSuccess(object credential)
        {
            answered = true;
            CurrentSignInState = AuthSigninState.SignedIn;
            Log.Info(successMessage);
            applied = UpdateUser(credential);
        }

        void OnError(Exception error)
        {
            answered = true;
            onError?.Invoke(error);
        }
    }

    private void OnSigninError(Exception error)
    {
        CurrentSignInState = AuthSigninState.Error;
        Log.Info("Signin error.");
        // The code only labels the log line: a CloudException gives its failure's name and any
        // other error reads as Canceled, while the state is Error in both cases.
        var code = error is CloudException refusal ? refusal.Failure.ToString() : nameof(AuthSigninState.Canceled);
        Log.Error($"errCode : {code}\ndesc : {error.Message}\nreason : {error.InnerException?.Message}\nsuggest : Try again.");
    }

    private bool UpdateUser(object credential)
    {
        if (credential is not IssuedLogin login)
        {
            Log.Info("credential is not IAppleIDCredential. type : " + credential.GetType().Name);
            return false;
        }

        UserId = login.UserId;
        StoredSettings.SetString(AppleUserIdKey, UserId);
        // A blank address or name from the provider is replaced by the stored one, or by an empty
        // string when none was stored.
        Email = StoreOrRecall(AppleEmailKey, login.Email);
        UserName = StoreOrRecall(AppleUserNameKey, login.DisplayName);
        if (UserName.Length == 0)
        {
            // Drops the id's first 10 characters, so "0123456789abc" gives "apple_abc"; an id of
            // 10 or fewer is used whole. This name is not stored, so it is worked out again
            // whenever no real one is known.
            UserName = "apple_" + (UserId.Length > UserIdPrefixLength ? UserId[UserIdPrefixLength..] : UserId);
            Log.Info("UserName is null. replace to " + UserName);
        }

        AcceptToken(login.IdToken);
        AuthCode = login.AuthCode;
        return true;
    }

    // The provider may give the name and the address at the first sign-in only.
    private static string StoreOrRecall(string key, string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return StoredSettings.GetString(key, "");

        StoredSettings.SetString(key, value);
        return value;
    }
}
