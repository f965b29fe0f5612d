namespace Quorvel.Online;

/// <summary>What a sign-in hands to the cloud login. A class, not a record, so that printing one shows no token.</summary>
public abstract class AuthCredential(AuthUserProfile userProfile, string? authProviderId)
{
    public AuthUserProfile UserProfile { get; } = userProfile;

    /// <summary>The user's id at the provider; none for a guest.</summary>
    public string? AuthProviderId { get; } = authProviderId;

    public abstract AuthProvider AuthProvider { get; }
}
