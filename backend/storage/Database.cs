using System.Data.Common;

namespace Quorvel.Backend;

/// <summary>Runs units of work, each whole or not at all, on SQLite or PostgreSQL.</summary>
internal abstract class Database : IDisposable
{
    /// <summary>A chat room changed, in this process or in another on the same database. Raised after the commit.</summary>
    public event Action<RoomChange>? RoomChanged;

    /// <summary>Changes made by other processes may have gone unreported.</summary>
    public event Action? ChangesMissed;

    /// <summary>How messages name it: "the database FILE" or "the PostgreSQL database".</summary>
    public string Name { get; private set; } = "the database";

    /// <summary>
    /// False while a database outside this process is out of reach, or while the database refuses writes for a cause that
    /// leaves it as it was, such as a full disk. Work refused so fails as <see cref="CloudFailure.NetworkUnavailable"/>.
    /// </summary>
    public virtual bool IsAvailable => true;

    /// <summary>Why the database refuses writes, when the cause lies on the computer that it runs on.</summary>
    public virtual LocalFault LocalFault => LocalFault.None;

    public static Database Open(BackendOptions options)
    {
        var file = Path.Combine(options.DataFolder, BackendOptions.SqliteFile);

        // SQLite takes an empty file for a new database, but no file that this program made is ever empty.
        if (options.PostgreSql is not { Length: > 0 } && File.Exists(file) && new FileInfo(file).Length == 0)
            throw new StorageException($"The database {file} cannot be read: it is empty, so it was cut short.");
        var name = options.PostgreSql is { Length: > 0 } ? "the PostgreSQL database" : $"the database {file}";
        try
        {
            Database database = options.PostgreSql is { Length: > 0 } connectionString
                ? new PostgreSqlDatabase(connectionString, options.ReportFault)
                : new SqliteDatabase(file, options.ReportFault);
            database.Name = name;
            return database;
        }
        catch (DbException error)
        {
            throw new StorageException($"{char.ToUpperInvariant(name[0])}{name[1..]} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Completes once the work is committed and durable. Work that throws changes nothing.</summary>
    public abstract Task<T> RunAsync<T>(Func<Transaction, T> work);

    /// <summary>Reads what is committed, without locking it and without waiting for writers.</summary>
    public abstract Task<T> ReadAsync<T>(Func<Transaction, T> read);

    /// <summary>For start-up and the operator, who may wait.</summary>
    public T Run<T>(Func<Transaction, T> work) => RunAsync(work).GetAwaiter().GetResult();

    public abstract void Dispose();

    protected void OnRoomChanged(RoomChange change) => RoomChanged?.Invoke(change);

    protected void OnChangesMissed() => ChangesMissed?.Invoke();
}
