using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Backend;

/// <summary>Turns a device secret or a provider's id token into a session, and keeps each identity's profile.</summary>
/// <remarks>A sign-in that names the identity it expects is a renewal: it never makes or grants another one.</remarks>
internal sealed class IdentityPool(Database database, TokenService tokens)
{
    public static bool IsGuestSecret(string text) => text.Length == SignInAsGuest.SecretLength && text.All(char.IsAsciiHexDigit);

    public Task<Session> SignInAsGuestAsync(string secret, string? expectedId)
    {
        if (!IsGuestSecret(secret))
            throw Refuse.NotAuthorized();

        var hash = Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(secret)));
        return database.RunAsync(transaction =>
        {
            if (expectedId is null)
                transaction.CreateIdentity(hash);
            return Grant(transaction.FindGuest(hash), expectedId, tokens.Now + TokenService.Lifetime);
        });
    }

    public Task<Session> SignInWithLoginAsync(CloudLogin login, string? expectedId)
    {
        var idToken = tokens.Verify(login.Token, TokenService.IdAudience(login.LoginName)) ?? throw Refuse.NotAuthorized();
        return database.RunAsync(transaction =>
        {
            var row = transaction.LockLogin(idToken.Subject) ?? throw Refuse.NotAuthorized();
            var id = row.IdentityId;
            if (id is null)
                transaction.AttachLogin(row.UserId, id = transaction.CreateIdentity());

            // The session ends with the id token that it rests on.
            return Grant(id, expectedId, idToken.ValidTo);
        });
    }

    public Task<Dictionary<string, string>> ReadProfileAsync(string caller) =>
        database.ReadAsync(transaction => transaction.LockProfile(caller));

    public Task<Done> WriteProfileAsync(string caller, IReadOnlyDictionary<string, string> values) =>
        database.RunAsync(transaction =>
        {
            var profile = transaction.LockProfile(caller);
            foreach (var (key, value) in values)
            {
                if (key.Length > Limits.NameLength || value is not { Length: <= Limits.TextLength })
                    throw Refuse.Invalid("A profile value is missing or too long.");
                profile[key] = value;
            }

            if (profile.Count > Limits.ProfileKeys)
                throw Refuse.Invalid("The profile has too many keys.");

            transaction.SaveProfile(caller, profile);
            return new Done();
        });

    private Session Grant(string? id, string? expectedId, DateTime expires) =>
        id is not null && (expectedId is null || expectedId == id)
            ? new Session(id, tokens.Sign(id, TokenService.SessionAudience, expires))
            : throw Refuse.NotAuthorized();
}
