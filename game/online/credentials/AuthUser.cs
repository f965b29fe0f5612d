namespace Quorvel.Online;

/// <summary>The signed-in cloud user.</summary>
/// <param name="UserId">The identity id, which remote calls send as "AccountId".</param>
/// <param name="AuthProviderId">The user's id at the provider; none for a guest.</param>
public sealed record AuthUser(AuthProvider AuthProvider, string UserId, string? AuthProviderId, AuthUserProfile UserProfile)
{
    /// <summary>A new, empty builder.</summary>
    public static AuthUserBuilder Builder => new();

    /// <summary>The user as the log shows it, without the e-mail address.</summary>
    public override string ToString() => $"{UserProfile.displayName} ({AuthProvider}, {UserId})";
}
