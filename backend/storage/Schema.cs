namespace Quorvel.Backend;

/// <summary>The database's tables, as the list of steps that lead to them.</summary>
internal static class Schema
{
    // A released step is never edited: add another. A database's version is the number of steps it has taken.
    private static string[] Steps(Dialect dialect) =>
    [
        """
        CREATE TABLE settings (name TEXT PRIMARY KEY, content TEXT NOT NULL);
        CREATE TABLE identities (id TEXT PRIMARY KEY, guest_secret_hash TEXT UNIQUE, profile TEXT NOT NULL, account TEXT);
        CREATE TABLE logins (
            user_id TEXT PRIMARY KEY, login_name TEXT NOT NULL, email TEXT NOT NULL, passphrase_hash TEXT NOT NULL,
            identity_id TEXT UNIQUE, UNIQUE (login_name, email));
        """,
        $"""
        CREATE TABLE records (
            collection TEXT NOT NULL, record_key {dialect.OrdinalText} NOT NULL, owner_id TEXT NOT NULL,
            sort_value DOUBLE PRECISION NOT NULL, content TEXT NOT NULL, PRIMARY KEY (collection, record_key));
        CREATE INDEX records_in_order ON records (collection, sort_value, record_key);
        CREATE INDEX records_by_owner ON records (owner_id);
        """,
    ];

    /// <summary>Takes the steps that the database has not taken yet.</summary>
    public static void Migrate(Transaction transaction)
    {
        if (transaction.First<int>(transaction.Dialect.CountVersionTables) == 0)
            transaction.Execute("CREATE TABLE schema_version (version INTEGER NOT NULL); INSERT INTO schema_version VALUES (0)");

        var steps = Steps(transaction.Dialect);
        var version = transaction.First<int>("SELECT version FROM schema_version");
        if (version > steps.Length)
        {
            throw new StorageException(
                $"The database was written by a newer version of the game (schema {version}; this one knows {steps.Length}).");
        }

        for (; version < steps.Length; version++)
        {
            transaction.Execute(steps[version]);
            transaction.Execute("UPDATE schema_version SET version = version + 1");
        }
    }
}
