namespace Quorvel.Online;

/// <summary>The credential of a Facebook sign-in, for which the game has no client.</summary>
public sealed class FacebookAuthCredential(AuthUserProfile userProfile, string? providerId, string? accessToken)
    : AuthCredential(userProfile, providerId)
{
    public override AuthProvider AuthProvider => AuthProvider.Facebook;

    public string? AccessToken { get; } = accessToken;
}
