/*
 * Finds, adds, links and deletes rows of the logins table through extension methods on a
 * transaction, so that each statement is part of the caller's unit of work. A passphrase sign-in
 * looks a row up by provider and address, a silent one by user id.
 */
namespace Quorvel.Backend;

/// <summary>The "logins" table.</summary>
internal static class LoginRows
{
    /// <summary>
    /// The aliases match the names of LoginRow's parameters, so a rename there must be made here
    /// too.
    /// </summary>
    private const string Select = """
        SELECT user_id AS UserId, email AS Email, passphrase_hash AS PassphraseHash, identity_id AS IdentityId FROM logins
        """;

    public static LoginRow? FindLogin(this Transaction transaction, string loginName, string email) =>
        transaction.First<LoginRow>($"{Select} WHERE login_name = @loginName AND email = @email", new { loginName, email });

    public static LoginRow? LockLogin(this Transaction transaction, string userId) =>
        transaction.First<LoginRow>($"{Select} WHERE user_id = @userId {transaction.Dialect.ForUpdate}", new { userId });

    /// <summary>False when the address has been taken meanwhile.</summary>
    public static bool AddLogin(this Transaction transaction, string loginName, LoginRow login) => transaction.Execute(
        "INSERT INTO logins VALUES (@UserId, @loginName, @Email, @PassphraseHash, NULL) ON CONFLICT DO NOTHING",
        new { login.UserId, loginName, login.Email, login.PassphraseHash }) == 1;

    /// <summary>
    /// Replaces whatever identity was attached; an unknown user id changes nothing and raises no
    /// error.
    /// </summary>
    public static void AttachLogin(this Transaction transaction, string userId, string identityId) =>
        transaction.Execute("UPDATE logins SET identity_id = @identityId WHERE user_id = @userId", new { userId, identityId });

    /// <summary>
    /// Reminders for these logins stop working too, as LockLogin then finds no row.
    /// </summary>
    public static void DeleteLoginsOf(this Transaction transaction, string identityId) =>
        transaction.Execute("DELETE FROM logins WHERE identity_id = @identityId", new { identityId });
}
