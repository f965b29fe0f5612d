using System.Data;
using System.Net.Sockets;
using Dapper;
using Npgsql;

namespace Quorvel.Backend;

/// <summary>A PostgreSQL database that many processes may share; they hear of each other by LISTEN and NOTIFY.</summary>
internal sealed partial class PostgreSqlDatabase : Database
{
    /// <summary>
    /// How many reads run at once, apart from the writes so that they never wait behind them. Each holds a thread of the pool
    /// while it waits for the database.
    /// </summary>
    private const int Readers = 8;

    private const string Channel = "quorvel_rooms";

    /// <summary>How the driver reports a message that it could not send.</summary>
    private const string UnwrittenMessage = "Exception while writing to stream";
    private const long MigrationLock = 0x5156_4C31;
    private static readonly TimeSpan RelistenDelay = TimeSpan.FromSeconds(1);
    private static readonly Dialect WithoutLocks = Dialect.PostgreSql with { ForUpdate = "" };

    /// <summary>
    /// The server's refusals that leave the database as it was and that a later try may pass: a serialization failure or a
    /// deadlock, a full disk, too little memory or too many connections, a shutdown, and an I/O error.
    /// </summary>
    private static readonly HashSet<string> PassingRefusals =
        ["40001", "40P01", "53100", "53200", "53300", "57P01", "57P02", "57P03", "58030"];

    /// <summary>Of those, a full disk, which lasts until someone makes room, and holds every call back meanwhile.</summary>
    private static readonly HashSet<string> DiskFullRefusals = ["53100"];

    /// <summary>
    /// An I/O error, and a damaged page or index, which fail their own call alone and are the operator's to hear of. The
    /// driver closes the connection on each, so work that meets one before its commit has changed nothing.
    /// </summary>
    private static readonly HashSet<string> DiskErrorRefusals = ["58030", "XX001", "XX002"];

    private readonly NpgsqlDataSource source;
    private readonly NpgsqlDataSource readers;
    private readonly NpgsqlDataSource listener;
    private readonly SemaphoreSlim writerSlots;
    private readonly SemaphoreSlim readerSlots = new(Readers);
    private readonly CancellationTokenSource closing = new();
    private readonly Task listening;
    private volatile bool isListening;

    /// <param name="writers">How many transactions that write run at once, each on a connection of its own.</param>
    public PostgreSqlDatabase(string connectionString, int writers, Action<Exception>? reportFault)
        : base(reportFault)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(writers, 1);
        writerSlots = new(writers);
        var settings = new NpgsqlConnectionStringBuilder(connectionString)
        {
            MaxAutoPrepare = 32,
            Enlist = false,
            WriteBufferSize = WriteBufferSize,

            // No transaction leaves anything set on its connection, and a reset costs as much as a call's own statements.
            NoResetOnClose = true,
        };
        source = NpgsqlDataSource.Create(settings);
        readers = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ConnectionString) { MaxPoolSize = Readers });

        // Only the listening connection waits unused for long; a keep-alive costs the others a timer's change for each read.
        listener = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ConnectionString) { KeepAlive = 30 });
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount + writers + Readers), ports);
        try
        {
            Migrate();
            listening = RelayChangesAsync(StartListening());
        }
        catch
        {
            source.Dispose();
            readers.Dispose();
            listener.Dispose();
            throw;
        }
    }

    // The listening connection is always open, so it notices an outage without a query of its own.
    public override bool IsAvailable => isListening && base.IsAvailable;

    protected override bool IsClosed => closing.IsCancellationRequested;

    public override async Task<T> RunAsync<T>(Func<Transaction, T> work)
    {
        await writerSlots.WaitAsync().ConfigureAwait(false);
        try
        {
            return await CommitAsync(work).ConfigureAwait(false);
        }
        finally
        {
            writerSlots.Release();
        }
    }

    public override async Task<T> ReadAsync<T>(Func<Transaction, T> read)
    {
        await readerSlots.WaitAsync().ConfigureAwait(false);
        try
        {
            return Read(read);
        }
        finally
        {
            readerSlots.Release();
        }
    }

    public override void Dispose()
    {
        closing.Cancel();
        listening.Wait();
        source.Dispose();
        readers.Dispose();
        listener.Dispose();
    }

    private void Migrate()
    {
        using var connection = source.OpenConnection();
        using var begun = connection.BeginTransaction();
        var transaction = new Transaction(begun, Dialect.PostgreSql);

        // Servers that start together take turns.
        transaction.Execute("SELECT pg_advisory_xact_lock(@MigrationLock)", new { MigrationLock });
        Schema.Migrate(transaction);
        begun.Commit();
    }

    // Under read committed each statement sees what was committed as it began, within a transaction or not, so a read
    // needs none.
    private T Read<T>(Func<Transaction, T> read, bool isRetry = false)
    {
        using var connection = readers.CreateConnection();
        try
        {
            connection.Open();
            return read(new Transaction(connection, WithoutLocks));
        }
        catch (NpgsqlException) when (!isRetry && connection.State != ConnectionState.Open)
        {
            // The pool may hold connections that the same outage closed: a read changes nothing, so it is tried once more on
            // a new one.
            NpgsqlConnection.ClearPool(connection);
            return Read(read, isRetry: true);
        }
        catch (NpgsqlException fault) when (IsUnapplied(fault, isCommitting: false, connection.State))
        {
            throw Refused(fault);
        }
    }

    /// <summary>
    /// Work whose connection was lost before the commit has certainly changed nothing, and so has a commit that the server
    /// refused or that could not be written to it; either may be sent again. A commit whose answer was lost may have been
    /// applied, and so may one that stopped the server: it recovers from its log, which may already hold the commit.
    /// </summary>
    internal static bool IsUnapplied(NpgsqlException fault, bool isCommitting, ConnectionState state) =>
        (!isCommitting && state != ConnectionState.Open)
        || (fault is PostgresException { SqlState: var code } refusal && PassingRefusals.Contains(code)
            && !(isCommitting && refusal.InvariantSeverity == "PANIC"))
        || IsUnwritten(fault);

    // A connection that the server has closed refuses what is written to it, so the server never read it.
    private static bool IsUnwritten(NpgsqlException fault) =>
        fault is { Message: UnwrittenMessage, InnerException: IOException { InnerException: SocketException } };

    private NpgsqlConnection StartListening()
    {
        var connection = listener.OpenConnection();
        connection.Notification += (_, notice) => OnRoomChanged(JsonText.Read<RoomChange>(notice.Payload));
        connection.Execute($"LISTEN {Channel}");
        isListening = true;
        return connection;
    }

    private async Task RelayChangesAsync(NpgsqlConnection? connection)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                if (connection is null)
                {
                    await Task.Delay(RelistenDelay, closing.Token).ConfigureAwait(false);
                    connection = StartListening();
                    OnChangesMissed();
                }

                await connection.WaitAsync(closing.Token).ConfigureAwait(false);
            }
            catch (Exception fault)
            {
                // Reported once for each outage, not for each attempt to end it.
                if (isListening && fault is not OperationCanceledException)
                    ReportFault(fault);
                isListening = false;
                connection?.Dispose();
                connection = null;
            }
        }

        connection?.Dispose();
    }
}
