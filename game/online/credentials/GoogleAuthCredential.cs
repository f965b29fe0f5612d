namespace Quorvel.Online;

/// <summary>The credential of a Google sign-in.</summary>
public sealed class GoogleAuthCredential(AuthUserProfile userProfile, string? providerId, string? idToken, string? accessToken)
    : AuthCredential(userProfile, providerId)
{
    public override AuthProvider AuthProvider => AuthProvider.Google;

    public string? IdToken { get; } = idToken;

    /// <summary>The sign-in's server authorisation code.</summary>
    public string? AccessToken { get; } = accessToken;
}
