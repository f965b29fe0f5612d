/*
 * Gathers a user's values step by step: the Set methods store theirs and return the same builder,
 * so calls chain in any order, and Build copies what is there into a new user. Nothing is
 * validated, so an untouched builder yields provider None and an empty id.
 */
namespace Quorvel.Online;

/// <summary>Collects the values of an <see cref="AuthUser"/>.</summary>
public sealed class AuthUserBuilder
{
    public AuthProvider AuthProvider { get; set; }

    public string UserId { get; set; } = "";

    public string? AuthProviderId { get; set; }

    public AuthUserProfile UserProfile { get; set; }

    public AuthUserBuilder SetAuthProvider(AuthProvider provider)
    {
        AuthProvider = provider;
        return this;
    }

    public AuthUserBuilder SetUserId(string userId)
    {
        UserId = userId;
        return this;
    }

    public AuthUserBuilder SetAuthProviderId(string? providerId)
    {
        AuthProviderId = providerId;
        return this;
    }

    /// <summary>
    /// Replaces the whole profile, so a null name or address clears the earlier one.
    /// </summary>
    public AuthUserBuilder SetUserProfile(string? displayName, string? email)
    {
        UserProfile = new AuthUserProfile(displayName, email);
        return this;
    }

    public AuthUser Build() => new(AuthProvider, UserId, AuthProviderId, UserProfile);
}
