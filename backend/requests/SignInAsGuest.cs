namespace Quorvel.Backend;

/// <summary>Asks for a session as the guest who holds a device secret; with an expected id, only as that guest.</summary>
public sealed record SignInAsGuest(string Secret, string? ExpectedId) : Request<Session>
{
    /// <summary>In hexadecimal digits. At 256 random bits a plain hash is enough to store.</summary>
    public const int SecretLength = 64;

    internal override Task<Session> ServeAsync(CloudBackend backend, string? token) =>
        backend.Identities.SignInAsGuestAsync(Secret, ExpectedId);
}
