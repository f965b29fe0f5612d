namespace Quorvel.Backend;

/// <summary>Asks our issuer for an id token in return for the reminder of an earlier sign-in.</summary>
public sealed record RenewLogin(string LoginName, string Reminder, string? Nonce) : Request<RememberedLogin>
{
    internal override Task<RememberedLogin> ServeAsync(CloudBackend backend, string? token) =>
        backend.Issuer.SignInSilentlyAsync(LoginName, Reminder, Nonce);
}
