namespace Quorvel.Backend;

/// <summary>Asks for a session on the strength of an id token; with an expected id, only as that identity.</summary>
public sealed record SignInWithLogin(CloudLogin Login, string? ExpectedId) : Request<Session>
{
    internal override Task<Session> ServeAsync(CloudBackend backend, string? token) =>
        backend.Identities.SignInWithLoginAsync(Login, ExpectedId);
}
