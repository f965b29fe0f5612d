using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quorvel.Engine;

/// <summary>The SQLite file behind the <see cref="StoredSettings"/>.</summary>
internal sealed class SettingsFile(string path) : IDisposable
{
    private const string FileName = "settings.db";
    private const string Definition = "CREATE TABLE settings (key TEXT PRIMARY KEY, value NOT NULL)";
    private const string KeyIndex = "sqlite_autoindex_settings_1";

    /// <summary>How often an error that passes is met before the file is refused, and the pause before the first retry.</summary>
    private const int Attempts = 4;

    private const int FirstPauseMilliseconds = 50;

    /// <summary>Less room than the index of the journal takes, 32 KiB, and a page of the journal.</summary>
    private const long FullDiskBytes = 64 << 10;

    private readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>What an error of SQLite says of the file that met it.</summary>
    internal enum Fault
    {
        /// <summary>The file is damaged: it is set aside, and an empty one takes its place.</summary>
        Damage,

        /// <summary>Another connection or a change under way was in the way; the same file is tried again.</summary>
        Passing,

        /// <summary>The system, the disk or the rights refuse the file, which may well be whole: it is left as it is.</summary>
        Refusal,
    }

    public string FilePath => path;

    /// <summary>The file is read-only: its values were read, and nothing is written to it.</summary>
    public bool IsReadOnly { get; private set; }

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
    /// <exception cref="SettingsRefusedException">The file cannot be opened, read, set aside or made.</exception>
    public static SettingsFile Open(string folder, out Dictionary<string, object> values, out string? setAside)
    {
        setAside = null;
        try
        {
            return OpenOrSetAside(folder, out values, ref setAside);
        }
        catch (Exception failure) when (failure is IOException and not SettingsRefusedException or UnauthorizedAccessException)
        {
            throw new SettingsRefusedException(new(Path.Combine(folder, FileName), failure.Message), failure);
        }
    }

    /// <summary>
    /// Damage only where the file's own pages or header are wrong; what passes is another writer, a change of the definition
    /// under way or a lock of the journal's index that was lost; everything else comes of the system or the disk.
    /// </summary>
    internal static Fault FaultOf(int code) => code switch
    {
        SQLITE_CORRUPT or SQLITE_NOTADB => Fault.Damage,
        SQLITE_BUSY or SQLITE_LOCKED or SQLITE_ABORT or SQLITE_PROTOCOL or SQLITE_SCHEMA => Fault.Passing,
        _ => Fault.Refusal,
    };

    private static SettingsFile OpenOrSetAside(string folder, out Dictionary<string, object> values, ref string? setAside)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);

        // SQLite would take an empty file for a new one, but the file is never empty once written: it was cut short.
        if (File.Exists(path) && new FileInfo(path).Length == 0)
            return SetAside(path, folder, out values, ref setAside);

        for (var attempt = 1; ; attempt++)
        {
            var file = new SettingsFile(path);
            try
            {
                if (file.Read() is { } read)
                {
                    values = read;
                    file.IsReadOnly = !file.CanWrite();
                    return file;
                }
            }
            catch (SqliteException exception) when (FaultOf(exception.SqliteErrorCode) != Fault.Damage || setAside is not null)
            {
                // The file made in place of one set aside is never set aside in turn, which would go on for ever.
                var refusal = file.Refusal(exception);
                file.Dispose();
                if (FaultOf(exception.SqliteErrorCode) == Fault.Passing && attempt < Attempts)
                {
                    Thread.Sleep(FirstPauseMilliseconds << (attempt - 1));
                    continue;
                }

                throw new SettingsRefusedException(refusal, exception);
            }
            catch (SqliteException)
            {
                // Damage: set aside below.
            }

            file.Dispose();
            break;
        }

        if (setAside is not null)
            throw new SettingsRefusedException(new(path, "The new file reads as damaged."));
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
            isDamaged = exception is SqliteException { SqliteErrorCode: var code } && FaultOf(code) == Fault.Damage;
            if (!isDamaged)
                Log.Error($"The settings could not be saved to '{path}': {exception.Message}");
            return false;
        }
    }

    /// <summary>Closes this damaged file, moves it aside and opens an empty one in its place.</summary>
    /// <exception cref="SettingsRefusedException">The file cannot be moved or the new one made.</exception>
    public SettingsFile Replace(out string setAside)
    {
        Dispose();
        string? aside = null;
        try
        {
            var replacement = SetAside(path, Path.GetDirectoryName(path)!, out _, ref aside);
            setAside = aside!;
            return replacement;
        }
        catch (Exception failure) when (failure is IOException and not SettingsRefusedException or UnauthorizedAccessException)
        {
            throw new SettingsRefusedException(new(path, failure.Message), failure);
        }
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

    /// <summary>
    /// Whether a write goes through, tried and taken back. The system opens a file that this user may only read for reading
    /// alone, and so does SQLite with a journal of another user's; either says so only once a page is written.
    /// </summary>
    private bool CanWrite()
    {
        try
        {
            // The transaction ends unwritten, taken back when it is disposed of.
            using var transaction = connection.BeginTransaction();
            using var write = Command("PRAGMA user_version = 0");
            write.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == SQLITE_READONLY)
        {
            return false;
        }
    }

    /// <summary>
    /// Why the file is refused, in the system's words where it has them: the first of the file and its journals that cannot
    /// be read names itself.
    /// </summary>
    private SettingsRefusal Refusal(SqliteException exception)
    {
        foreach (var part in new[] { path, path + "-wal", path + "-shm" })
        {
            if (Directory.Exists(part))
                return new(path, part == path ? "It is a folder." : $"{part} is a folder.", SettingsProblem.Folder, part);
            try
            {
                if (File.Exists(part))
                    new FileStream(part, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                return new(path, refusal.Message);
            }
        }

        // SQLite says "disk I/O error" of a disk that is full when it makes the index of the journal.
        var words = sqlite3_errstr(exception.SqliteErrorCode).utf8_to_string();
        return exception.SqliteErrorCode is SQLITE_IOERR or SQLITE_FULL
            && new DriveInfo(Path.GetDirectoryName(path)!).AvailableFreeSpace < FullDiskBytes
            ? new(path, $"Its disk is full (SQLite: {words}).", SettingsProblem.DiskFull)
            : new(path, $"SQLite: {words}.");
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
