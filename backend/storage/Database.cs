using System.Data.Common;
using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>Runs units of work, each whole or not at all, on SQLite or PostgreSQL.</summary>
internal abstract class Database(Action<Exception>? reportFault) : IDisposable
{
    /// <summary>
    /// What a probe writes and takes back in the same commit: more than a call writes, so that a call sent once the probe
    /// has passed does not meet a full disk again.
    /// </summary>
    private const int ProbeBytes = 64 * 1024;

    private const string Probe =
        "INSERT INTO settings (name, content) VALUES ('write_probe', @filler); DELETE FROM settings WHERE name = 'write_probe'";

    private static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    private Exception? refusal;

    /// <summary>A chat room changed, in this process or in another on the same database. Raised after the commit.</summary>
    public event Action<RoomChange>? RoomChanged;

    /// <summary>Changes made by other processes may have gone unreported.</summary>
    public event Action? ChangesMissed;

    /// <summary>How messages name it: "the database FILE" or "the PostgreSQL database".</summary>
    public string Name { get; private set; } = "the database";

    /// <summary>
    /// False while a database outside this process is out of reach, or while the database refuses writes because its disk
    /// is full. Work refused so fails as <see cref="CloudFailure.NetworkUnavailable"/>.
    /// </summary>
    public virtual bool IsAvailable => Refusal is null;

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
                ? new PostgreSqlDatabase(connectionString, options.PostgreSqlWriters, options.ReportFault)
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

    /// <summary>The latest refusal of the writes that hold the database out of reach, or null.</summary>
    protected Exception? Refusal => Volatile.Read(ref refusal);

    protected abstract bool IsClosed { get; }

    protected void ReportFault(Exception fault) => reportFault?.Invoke(fault);

    /// <summary>
    /// Holds the database out of reach until the commit of a probe passes, tried each second. Work refused so may be sent
    /// again.
    /// </summary>
    protected CloudException HoldOutOfReach(Exception fault)
    {
        // Reported once for each outage, not for each call that meets it.
        if (Interlocked.Exchange(ref refusal, fault) is null)
        {
            ReportFault(fault);
            _ = Task.Run(ProbeAsync);
        }

        return CloudException.NetworkUnavailable(fault);
    }

    /// <summary>
    /// Fails one call on an error of the disk that changed nothing (a read or write that failed, a damaged page), and leaves
    /// the database in reach of every other call. The call may be sent again.
    /// </summary>
    protected CloudException RefuseCall(Exception fault)
    {
        ReportFault(fault);
        return CloudException.NetworkUnavailable(fault);
    }

    protected void OnRoomChanged(RoomChange change) => RoomChanged?.Invoke(change);

    protected void OnChangesMissed() => ChangesMissed?.Invoke();

    private async Task ProbeAsync()
    {
        while (true)
        {
            await Task.Delay(ProbeInterval).ConfigureAwait(false);
            if (IsClosed)
                return;
            var held = Refusal;
            try
            {
                // Random, so that PostgreSQL cannot compress it.
                var filler = Convert.ToBase64String(RandomNumberGenerator.GetBytes(ProbeBytes / 4 * 3));
                await RunAsync(transaction => transaction.Execute(Probe, new { filler })).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Still refused, or closed meanwhile.
                continue;
            }

            // Work refused while the probe ran calls for another probe.
            if (Interlocked.CompareExchange(ref refusal, null, held) == held)
                return;
        }
    }
}
