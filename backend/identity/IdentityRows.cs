namespace Quorvel.Backend;

/// <summary>The "identities" table: one row per player, with the profile and the whole account as JSON.</summary>
/// <remarks>A session can outlive its identity: reading a deleted one's row refuses the request as not authorised.</remarks>
internal static class IdentityRows
{
    public static string CreateIdentity(this Transaction transaction, string? guestSecretHash = null)
    {
        var id = Guid.NewGuid().ToString("N");
        transaction.Execute(
            "INSERT INTO identities VALUES (@id, @guestSecretHash, '{}', NULL) ON CONFLICT DO NOTHING",
            new { id, guestSecretHash });
        return id;
    }

    public static string? FindGuest(this Transaction transaction, string secretHash) =>
        transaction.First<string>("SELECT id FROM identities WHERE guest_secret_hash = @secretHash", new { secretHash });

    /// <summary>Takes the device secret's power away; false when the identity is not a guest's.</summary>
    public static bool EndGuest(this Transaction transaction, string id) => transaction.Execute(
        "UPDATE identities SET guest_secret_hash = NULL WHERE id = @id AND guest_secret_hash IS NOT NULL", new { id }) == 1;

    /// <summary>Holds the identity's row until the commit, and reads nothing from it.</summary>
    public static void RequireIdentity(this Transaction transaction, string id) =>
        _ = transaction.First<string>($"SELECT id FROM identities WHERE id = @id {transaction.Dialect.ForUpdate}", new { id })
            ?? throw Refuse.NotAuthorized();

    public static Dictionary<string, string> LockProfile(this Transaction transaction, string id) =>
        Read($"The profile of {id}", () => JsonText.Read<Dictionary<string, string>>(
            transaction.First<string>(
                $"SELECT profile FROM identities WHERE id = @id {transaction.Dialect.ForUpdate}", new { id })
            ?? throw Refuse.NotAuthorized()));

    public static void SaveProfile(this Transaction transaction, string id, Dictionary<string, string> profile) =>
        transaction.Write("UPDATE identities SET profile = @json WHERE id = @id", new { id, json = JsonText.Write(profile) });

    /// <summary>Reads the account, null before it is created, and makes other writers wait for this commit.</summary>
    public static Account? LockAccount(this Transaction transaction, string id) => Read($"The account record of {id}", () =>
    {
        var rows = transaction.All<string?>(
            $"SELECT account FROM identities WHERE id = @id {transaction.Dialect.ForUpdate}", new { id });
        if (rows.Count == 0)
            throw Refuse.NotAuthorized();
        return rows[0] is { } json ? JsonText.Read<Account>(json) : null;
    });

    public static void SaveAccount(this Transaction transaction, string id, Account account) =>
        transaction.Write("UPDATE identities SET account = @json WHERE id = @id", new { id, json = JsonText.Write(account) });

    public static void DeleteIdentity(this Transaction transaction, string id) =>
        transaction.Execute("DELETE FROM identities WHERE id = @id", new { id });

    // SQLite lets a column hold a value of any type: one that is not text fails as it is read, before its JSON is.
    private static T Read<T>(string record, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or System.Data.DataException)
        {
            throw new DamagedRecordException($"{record} is damaged: {error.Message}", error);
        }
    }
}
