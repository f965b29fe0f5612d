namespace Quorvel.Backend;

/// <summary>An account of our own issuer, and the identity it leads to once it has signed in or been linked.</summary>
internal sealed record LoginRow(string UserId, string Email, string PassphraseHash, string? IdentityId);
