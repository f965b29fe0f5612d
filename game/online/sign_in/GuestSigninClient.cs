/*
 * Reports success after a short wait and switches the state between signed in and not signed in,
 * so that callers can treat a guest like a player with a provider. No token is held, so nothing
 * expires and a refresh changes no state.
 */
namespace Quorvel.Online;

/// <summary>The sign-in of a guest, who has no provider to ask: it always succeeds.</summary>
public sealed class GuestSigninClient : PlexaSingleton<GuestSigninClient>, IAuthProviderSigninClient
{
    private const float Delay = 0.1f;

    /// <summary>
    /// Subscribers are dropped, since no expiry ever changes here.
    /// </summary>
    public event Action<DateTime>? TokenExpireTimeChanged
    {
        add { }
        remove { }
    }

    public AuthSigninState CurrentSignInState { get; private set; }

    public bool IsTokenExpired => false;

    public DateTime TokenExpireTime => default;

    public string? UserId => "DUMMY_ID";

    public string? UserName => null;

    public string? Email => "-";

    public async Task<bool> SignInAsync(CancellationToken cancellationToken)
    {
        Log.Info("Dummy SignIn");
        await FrameTasks.RealDelay(Delay, cancellationToken);
        // Set after the wait, so a wait that throws leaves the state as it was.
        CurrentSignInState = AuthSigninState.SignedIn;
        return true;
    }

    public void SignOut()
    {
        Log.Info("Dummy SignOut");
        CurrentSignInState = AuthSigninState.NotSignedIn;
    }

    public async Task<bool> RefreshTokenAsync(CancellationToken cancellationToken)
    {
        Log.Info("Dummy RefreshTokenAsync");
        await FrameTasks.RealDelay(Delay, cancellationToken);
        return true;
    }
}
