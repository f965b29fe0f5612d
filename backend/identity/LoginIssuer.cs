/*
 * Signs a player in by address and passphrase, or by a reminder token, and answers with a newly
 * signed id token and reminder. Both ways run Check first, then obtain a LoginRow and hand it to
 * Issue, which builds the answer and stores nothing. An address that has no row yet is registered
 * on the spot, so the first sign-in is also the registration.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Quorvel.Backend;

/// <summary>The game's own accounts with an e-mail address and a passphrase, standing in for the sign-in providers.</summary>
internal sealed class LoginIssuer(Database database, TokenService tokens)
{
    /// <summary>
    /// Counts hex digits, not bytes: 32 digits carry 16 random bytes.
    /// </summary>
    private const int AuthCodeLength = 32;
    private static readonly TimeSpan ReminderLifetime = TimeSpan.FromDays(365);

    private readonly PasswordHasher<string> hasher = new();

    public async Task<RememberedLogin> SignInAsync(string loginName, string email, string passphrase, string? nonce)
    {
        Check(loginName, nonce);
        // Lookup, hashing and the stored row share this form, so case and outer spaces cannot lead
        // to a second login.
        email = email.Trim().ToLowerInvariant();
        if (!IsAddress(email))
            throw Refuse.Invalid("That is not an e-mail address.");
        if (passphrase.Length is < ILoginIssuer.MinPassphraseLength or > Limits.TextLength)
            throw Refuse.Invalid($"A passphrase has {ILoginIssuer.MinPassphraseLength} to {Limits.TextLength} characters.");

        // Hashing is slow on purpose, so it is done between transactions.
        var login = await database.ReadAsync(transaction => transaction.FindLogin(loginName, email)).ConfigureAwait(false);
        bool isProven;
        if (login is null)
        {
            login = new LoginRow(Guid.NewGuid().ToString("N"), email, hasher.HashPassword(email, passphrase), null);
            // False when another request registered the address after the read above; this one is
            // then refused, and a retry verifies against the stored row.
            isProven = await database.RunAsync(transaction => transaction.AddLogin(loginName, login)).ConfigureAwait(false);
        }
        else
        {
            isProven = hasher.VerifyHashedPassword(email, login.PassphraseHash, passphrase) != PasswordVerificationResult.Failed;
        }

        return isProven ? Issue(loginName, login, nonce) : throw Refuse.NotAuthorized("The passphrase is wrong.");
    }

    public Task<RememberedLogin> SignInSilentlyAsync(string loginName, string reminder, string? nonce)
    {
        Check(loginName, nonce);
        // The audience holds the provider's name, so a reminder issued for Google does not verify
        // for Apple.
        var userId = tokens.Verify(reminder, TokenService.ReminderAudience(loginName))?.Subject ?? throw Refuse.NotAuthorized();
        // A valid reminder is not enough: its login may have been deleted since, and then no row
        // is found.
        return database.ReadAsync(transaction =>
            Issue(loginName, transaction.LockLogin(userId) ?? throw Refuse.NotAuthorized(), nonce));
    }

    private static void Check(string loginName, string? nonce)
    {
        if (loginName is not (LoginNames.Google or LoginNames.Apple))
            throw Refuse.Invalid("No issuer serves that provider.");
        if (nonce?.Length > Limits.TextLength)
            throw Refuse.Invalid("The nonce is too long.");
    }

    /// <summary>
    /// Comparing the parsed address with the text turns away forms with a display name, which parse
    /// as well. The part before the @ is bounded because Issue gives it out as the display name.
    /// </summary>
    private static bool IsAddress(string text) =>
        text.Length <= Limits.TextLength
        && !text.Any(character => char.IsControl(character) || char.IsSurrogate(character))
        && MailAddress.TryCreate(text, out var address)
        && address.Address == text
        && address.User.Length <= Limits.NameLength;

    private RememberedLogin Issue(string loginName, LoginRow login, string? nonce) => new(
        new IssuedLogin(
            login.UserId,
            DisplayName: new MailAddress(login.Email).User,
            login.Email,
            IdToken: tokens.Sign(login.UserId, TokenService.IdAudience(loginName), tokens.Now + TokenService.Lifetime, nonce),

            // The game's credentials carry a code, but nothing redeems it.
            AuthCode: RandomNumberGenerator.GetHexString(AuthCodeLength)),
        tokens.Sign(login.UserId, TokenService.ReminderAudience(loginName), tokens.Now + ReminderLifetime));
}
