namespace Quorvel.Online;

/// <summary>Obtains the player's identity from one sign-in provider.</summary>
public interface IAuthProviderSigninClient
{
    /// <summary>Raised with the expiry of every new token, and with the zero date at sign-out.</summary>
    event Action<DateTime>? TokenExpireTimeChanged;

    AuthSigninState CurrentSignInState { get; }

    bool IsTokenExpired { get; }

    /// <summary>In UTC; the zero date while there is no token.</summary>
    DateTime TokenExpireTime { get; }

    string? UserId { get; }

    string? UserName { get; }

    string? Email { get; }

    Task<bool> SignInAsync(CancellationToken cancellationToken);

    void SignOut();

    Task<bool> RefreshTokenAsync(CancellationToken cancellationToken);
}
