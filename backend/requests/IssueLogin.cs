namespace Quorvel.Backend;

/// <summary>Asks our issuer for an id token in return for a passphrase.</summary>
public sealed record IssueLogin(string LoginName, string Email, string Passphrase, string? Nonce) : Request<RememberedLogin>
{
    internal override Task<RememberedLogin> ServeAsync(CloudBackend backend, string? token) =>
        backend.Issuer.SignInAsync(LoginName, Email, Passphrase, Nonce);
}
