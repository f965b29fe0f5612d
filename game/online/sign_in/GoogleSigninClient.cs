/*
 * Signs in through the provider login, either silently or by asking the player, and copies the
 * answer into the client's user fields and token. Sign-in and sign-out both run Initialize first,
 * which loads the settings once. RefreshTokenAsync is a silent sign-in, so it replaces the user
 * fields as well as the token.
 */
namespace Quorvel.Online;

/// <summary>The Google sign-in.</summary>
public sealed class GoogleSigninClient : TokenSigninClient<GoogleSigninClient>, IGoogleSigninClient
{
    private readonly ProviderLogin provider = new(LoginNames.Google);
    private bool initialized;

    /// <summary>Null until the client is first used.</summary>
    public GoogleSigninSetting? Setting { get; private set; }

    public override Task<bool> SignInAsync(CancellationToken cancellationToken) => SignInAsync(silent: false, cancellationToken);

    /// <summary>A silent sign-in never asks the player. Every failure, a cancellation included, is logged and thrown.</summary>
    public async Task<bool> SignInAsync(bool silent, CancellationToken cancellationToken)
    {
        // A token cancelled beforehand throws here, outside the try, so the state stays as it was
        // and nothing is logged.
        cancellationToken.ThrowIfCancellationRequested();
        Initialize();
        try
        {
            var login = await (silent
                ? provider.SignInSilentlyAsync(null, cancellationToken)
                : provider.SignInAsync(null, cancellationToken));
            (UserId, UserName, Email, AuthCode) = (login.UserId, login.DisplayName, login.Email, login.AuthCode);
            AcceptToken(login.IdToken);
            CurrentSignInState = AuthSigninState.SignedIn;
            return true;
        }
        catch (Exception exception)
        {
            // The user fields are not cleared, so after a failed login CurrentSignInState is what
            // tells whether they are current.
            CurrentSignInState = AuthSigninState.Error;
            Log.Exception(exception);
            throw;
        }
    }

    /// <summary>
    /// A failed silent sign-in reaches the caller as an exception, passed on by the await.
    /// </summary>
    public override async Task<bool> RefreshTokenAsync(CancellationToken cancellationToken)
    {
        var signIn = SignInAsync(silent: true, cancellationToken);
        if (await signIn)
            return true;

        Log.Error($"RefreshTokenAsync Failed!\n{signIn}");
        return false;
    }

    public override void SignOut()
    {
        Initialize();
        UserId = UserName = Email = IdToken = AuthCode = null;
        CurrentSignInState = AuthSigninState.NotSignedIn;
        TokenExpireTime = default;
        // Runs last, so the local user and token are already gone if the provider's sign-out
        // throws.
        provider.SignOut();
    }

    private void Initialize()
    {
        if (initialized)
            return;

        Setting = SettingsAsset.Read<GoogleSigninSetting>(GoogleSigninSetting.ResourcePath);
        // A missing client id is only logged, and the sign-in goes on.
        if (string.IsNullOrEmpty(Setting.ClientIds.FirstOrDefault(entry => entry.platform == Device.PlatformName).ClientId))
            Log.Error($"ClientId not found for {Device.PlatformName}.");
        // Set at the end, so that a settings read that throws is tried again on the next use.
        initialized = true;
    }
}
