/*
 * Stores the texts under the identity that PlayerRequest got from the session token, not one named
 * in the request.
 */
namespace Quorvel.Backend;

/// <summary>Stores texts in the caller's profile.</summary>
public sealed record WriteProfile(IReadOnlyDictionary<string, string> Values) : PlayerRequest<Done>
{
    private protected override Task<Done> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Identities.WriteProfileAsync(caller, Values);
}
