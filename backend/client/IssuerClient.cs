/*
 * Exchanges a passphrase, or the reminder stored under a login name, for an issued login. Both
 * ways take a turn in the request line and end in RememberAsync, which stores the reminder from
 * the reply, so a silent sign-in needs an earlier successful sign-in on this device.
 */
namespace Quorvel.Backend;

/// <summary>Signs in with our issuer and keeps its reminder, never the passphrase, for the next silent sign-in.</summary>
internal sealed class IssuerClient(ICloudTransport transport, RequestLine line, DeviceSecrets secrets) : ILoginIssuer
{
    public Task<IssuedLogin> SignInAsync(string loginName, string email, string passphrase, string? nonce = null) =>
        line.SendAsync(() => RememberAsync(loginName, new IssueLogin(loginName, email, passphrase, nonce)));

    public Task<IssuedLogin> SignInSilentlyAsync(string loginName, string? nonce = null) => line.SendAsync(async () =>
    {
        var reminder = secrets.Read(loginName) ?? throw Refuse.NotAuthorized("This device remembers no account.");
        try
        {
            return await RememberAsync(loginName, new RenewLogin(loginName, reminder, nonce)).ConfigureAwait(false);
        }
        catch (CloudException refused) when (refused.Failure == CloudFailure.NotAuthorized)
        {
            // Only a NotAuthorized refusal deletes the reminder; after any other failure it stays
            // for the next try. SignOut takes no turn in the line, so calling it inside one cannot
            // deadlock.
            SignOut(loginName);
            throw;
        }
    });

    public bool Remembers(string loginName) => secrets.Read(loginName) is not null;

    public void SignOut(string loginName) => secrets.Delete(loginName);

    private async Task<IssuedLogin> RememberAsync(string loginName, Request<RememberedLogin> request)
    {
        var issued = await transport.SendAsync(request, token: null).ConfigureAwait(false);
        secrets.Write(loginName, issued.Reminder);
        return issued.Login;
    }
}
