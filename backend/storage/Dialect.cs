namespace Quorvel.Backend;

/// <summary>The few places where the SQL of the two databases differs.</summary>
/// <param name="ForUpdate">Ends a SELECT that must hold its rows until the commit.</param>
/// <param name="OrdinalText">The type of a text column that sorts by character code.</param>
/// <param name="CountVersionTables">Gives 1 once the schema exists, else 0.</param>
internal sealed record Dialect(string ForUpdate, string OrdinalText, string CountVersionTables)
{
    // SQLite has a single writer, so there is nothing to lock.
    public static readonly Dialect Sqlite = new("", "TEXT", "SELECT count(*) FROM sqlite_master WHERE name = 'schema_version'");

    public static readonly Dialect PostgreSql =
        new("FOR UPDATE", "TEXT COLLATE \"C\"", "SELECT count(to_regclass('schema_version'))");
}
