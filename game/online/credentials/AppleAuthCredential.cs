namespace Quorvel.Online;

/// <summary>The credential of an Apple sign-in.</summary>
public sealed class AppleAuthCredential(
    AuthUserProfile userProfile, string? providerId, string? idToken, string? authCode, string? rawNonce)
    : AuthCredential(userProfile, providerId)
{
    public override AuthProvider AuthProvider => AuthProvider.Apple;

    public string? IdToken { get; } = idToken;

    public string? AuthCode { get; } = authCode;

    /// <summary>The nonce before it was hashed.</summary>
    public string? RawNonce { get; } = rawNonce;
}
