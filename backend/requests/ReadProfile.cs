/*
 * Reads the profile of the identity that PlayerRequest got from the session token, as the request
 * carries no id.
 */
namespace Quorvel.Backend;

/// <summary>Asks for the caller's profile.</summary>
public sealed record ReadProfile : PlayerRequest<Dictionary<string, string>>
{
    private protected override Task<Dictionary<string, string>> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Identities.ReadProfileAsync(caller);
}
