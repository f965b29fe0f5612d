using Microsoft.Data.Sqlite;

namespace Quorvel.Engine;

/// <summary>The SQLite file behind the <see cref="StoredSettings"/>.</summary>
internal sealed class SettingsFile(string path) : IDisposable
{
    private const string FileName = "settings.db";
    private const string Definition = "CREATE TABLE settings (key TEXT PRIMARY KEY, value NOT NULL)";
    private const string KeyIndex = "sqlite_autoindex_settings_1";
    private const int CorruptError = 11;
    private const int NotADatabaseError = 26;

    /// <summary>
    /// The errors that come of the disk, the system or another program rather than of what the file holds (no right, busy,
    /// locked, out of memory, read-only, interrupted, input or output, disk full, cannot open): a file set aside for them
    /// would be replaced by one that meets them again.
    /// </summary>
    private static readonly int[] NotTheFilesFault = [3, 5, 6, 7, 8, 9, 10, 13, 14];

    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>Pays the database library's first use on another thread, ahead of the first file.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
    });

    /// <summary>
    /// Opens the folder's file, checks the whole of it and reads it. A file that is damaged, or is not as this class writes
    /// it, is moved aside, and an empty one takes its place; <paramref name="setAside"/> then names the old one.
    /// </summary>
    /// <exception cref="IOException">The file cannot be opened or made.</exception>
    public static SettingsFile Open(string folder, out Dictionary<string, object> values, out string? setAside)
    {
        setAside = null;
        return OpenOrSetAside(folder, out values, ref setAside);
    }

    private static SettingsFile OpenOrSetAside(string folder, out Dictionary<string, object> values, ref string? setAside)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);

        // SQLite would take an empty file for a new one, but the file is never empty once written: it was cut short.
        if (File.Exists(path) && new FileInfo(path).Length == 0)
            return SetAside(path, folder, out values, ref setAside);

        var file = new SettingsFile(path);
        try
        {
            if (file.Read() is { } read)
            {
                values = read;
                return file;
            }
        }
        catch (SqliteException exception)
        {
            // Whatever else fails in a file that was there is what the file holds. The file made in place of one set aside
            // is never set aside in turn, which would go on for ever.
            if (NotTheFilesFault.Contains(exception.SqliteErrorCode) || setAside is not null)
            {
                file.Dispose();
                throw new IOException($"The settings in '{path}' cannot be opened: {exception.Message}", exception);
            }
        }

        file.Dispose();
        if (setAside is not null)
            throw new IOException($"The settings in '{path}' cannot be made: the new file reads as damaged.");
        return SetAside(path, folder, out values, ref setAside);
    }

    /// <summary>Stores the given values in one transaction, deleting the keys whose value is null.</summary>
    /// <param name="isDamaged">The write failed because the file is damaged: it will take no write again.</param>
    public bool TryWrite(IReadOnlyDictionary<string, object?> changes, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(value is not null
                    ? "INSERT OR REPLACE INTO settings (key, value) VALUES ($key, $value)"
                    : "DELETE FROM settings WHERE key = $key");
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            return true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or InvalidOperationException)
        {
            // A damaged file is the caller's to replace, and to report.
            isDamaged = exception is SqliteException { SqliteErrorCode: CorruptError or NotADatabaseError };
            if (!isDamaged)
                Log.Error($"The settings could not be saved to '{path}': {exception.Message}");
            return false;
        }
    }

    /// <summary>Closes this damaged file, moves it aside and opens an empty one in its place.</summary>
    /// <exception cref="IOException">The file cannot be moved or the new one made.</exception>
    public SettingsFile Replace(out string setAside)
    {
        Dispose();
        string? aside = null;
        var replacement = SetAside(path, Path.GetDirectoryName(path)!, out _, ref aside);
        setAside = aside!;
        return replacement;
    }

    public void Dispose() => connection.Dispose();

    private static SettingsFile SetAside(string path, string folder, out Dictionary<string, object> values, ref string? setAside)
    {
        var aside = FreeName($"{path}.damaged-{Clock.UtcNow:yyyyMMdd-HHmmss}");
        setAside = aside;
        File.Move(path, aside);

        // The journal belongs to the damaged file; left in place, it would be played into the new one.
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);
        File.Delete(path + "-shm");
        Log.Error($"The settings were damaged and have been reset. The old file is kept as '{aside}'.");
        return OpenOrSetAside(folder, out values, ref setAside);
    }

    /// <summary>The name, or the first of "name-2", "name-3"… that no file has: a file set aside is never replaced.</summary>
    private static string FreeName(string name)
    {
        var free = name;
        for (var number = 2; File.Exists(free) || File.Exists(free + "-wal"); number++)
            free = $"{name}-{number}";
        return free;
    }

    /// <summary>
    /// Null when the file is damaged, or holds what this class never writes: another table, trigger or definition, a key that
    /// is not text, a value that is not an integer, a real or a text.
    /// </summary>
    private Dictionary<string, object>? Read()
    {
        connection.Open();
        // The quick check does not compare an index with its table, which a damaged index of the keys fails at every save.
        // The file is a few pages, so the whole check costs nothing. It reads the stored definition only as far as it needs
        // to walk the pages, which is why the definition is compared below.
        using (var check = Command("PRAGMA integrity_check(1)"))
        {
            if (check.ExecuteScalar() is not "ok")
                return null;
        }

        using (var prepare = Command("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;"))
            prepare.ExecuteNonQuery();
        if (!HasOwnDefinition())
            return null;

        using var select = Command("SELECT key, value FROM settings");
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            var (key, value) = (rows.GetValue(0), rows.GetValue(1));
            if (key is not string text || value is not (long or double or string))
                return null;
            values[text] = value;
        }
        return values;
    }

    /// <summary>
    /// Whether the file holds the table of the settings and its index of the keys and nothing else; a new file is given them.
    /// </summary>
    private bool HasOwnDefinition()
    {
        // Read as objects: a damaged definition may have a NULL or a number where a text belongs.
        var objects = new List<(object Type, object Name, object Definition)>();
        using (var schema = Command("SELECT type, name, sql FROM sqlite_schema ORDER BY type DESC, name"))
        using (var rows = schema.ExecuteReader())
        {
            while (rows.Read())
                objects.Add((rows.GetValue(0), rows.GetValue(1), rows.GetValue(2)));
        }

        if (objects.Count == 0)
        {
            using var create = Command(Definition);
            create.ExecuteNonQuery();
            return true;
        }

        return objects is [("table", "settings", Definition), ("index", KeyIndex, DBNull)];
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
