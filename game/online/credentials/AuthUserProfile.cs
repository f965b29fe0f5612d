namespace Quorvel.Online;

/// <summary>A player's name and e-mail address; either may be missing.</summary>
public readonly record struct AuthUserProfile(string? displayName, string? email);
