/*
 * Keeps a provider's identity and tokens and tells listeners when the expiry changes. Derived
 * clients do the signing in and pass a new id token to AcceptToken, which reads the expiry out of
 * it.
 */
namespace Quorvel.Online;

/// <summary>The base of the sign-in clients that hold an id token, which expires.</summary>
public abstract class TokenSigninClient<T> : PlexaSingleton<T>, IAuthProviderSigninClient
    where T : TokenSigninClient<T>, new()
{
    public event Action<DateTime>? TokenExpireTimeChanged;

    public AuthSigninState CurrentSignInState { get; protected set; }

    /// <summary>
    /// The zero date counts as not expired; a token whose expiry is exactly now counts as expired.
    /// </summary>
    public bool IsTokenExpired =>
        Instance is not null
        && CurrentSignInState == AuthSigninState.SignedIn
        && TokenExpireTime != default
        && TokenExpireTime <= Clock.UtcNow;

    public DateTime TokenExpireTime
    {
        get;
        protected set
        {
            field = value;
            // Raised on every assignment, even of an equal value, and after the store, so that
            // handlers read the new time.
            TokenExpireTimeChanged?.Invoke(value);
        }
    }

    public string? UserId { get; protected set; }

    public string? UserName { get; protected set; }

    public string? Email { get; protected set; }

    public string? IdToken { get; protected set; }

    public string? AuthCode { get; protected set; }

    public abstract Task<bool> SignInAsync(CancellationToken cancellationToken);

    public abstract void SignOut();

    public abstract Task<bool> RefreshTokenAsync(CancellationToken cancellationToken);

    /// <summary>Takes a new id token and announces its expiry.</summary>
    protected void AcceptToken(string idToken)
    {
        // Stored before the expiry, whose setter raises the event, so that handlers find the new
        // token.
        IdToken = idToken;
        AuthProviderSignin.GetTokenExpireTime(idToken, out var expireTime);
        TokenExpireTime = TimestampExtension.ToDateTime(expireTime);
    }
}
