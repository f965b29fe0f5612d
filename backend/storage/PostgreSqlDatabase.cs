using System.Data;
using System.Net.Sockets;
using Dapper;
using Npgsql;

namespace Quorvel.Backend;

/// <summary>A PostgreSQL database that many processes may share; they hear of each other by LISTEN and NOTIFY.</summary>
internal sealed class PostgreSqlDatabase : Database
{
    /// <summary>How many transactions run at once. Each holds a thread of the pool while it waits for the database.</summary>
    private const int Concurrency = 16;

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
    private readonly SemaphoreSlim slots = new(Concurrency);
    private readonly CancellationTokenSource closing = new();
    private readonly Task listening;
    private volatile bool isListening;

    public PostgreSqlDatabase(string connectionString, Action<Exception>? reportFault)
        : base(reportFault)
    {
        source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(connectionString)
        {
            MaxAutoPrepare = 32,
            KeepAlive = 30,

            // No transaction leaves anything set on its connection, and a reset costs as much as a call's own statements.
            NoResetOnClose = true,
        });
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount + Concurrency), ports);
        try
        {
            Migrate();
            listening = RelayChangesAsync(StartListening());
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    // The listening connection is always open, so it notices an outage without a query of its own.
    public override bool IsAvailable => isListening && base.IsAvailable;

    protected override bool IsClosed => closing.IsCancellationRequested;

    public override Task<T> RunAsync<T>(Func<Transaction, T> work) => InTurnAsync(Dialect.PostgreSql, work);

    public override Task<T> ReadAsync<T>(Func<Transaction, T> read) => InTurnAsync(WithoutLocks, read);

    public override void Dispose()
    {
        closing.Cancel();
        listening.Wait();
        source.Dispose();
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

    private async Task<T> InTurnAsync<T>(Dialect dialect, Func<Transaction, T> work)
    {
        await slots.WaitAsync().ConfigureAwait(false);
        try
        {
            return Commit(dialect, work);
        }
        finally
        {
            slots.Release();
        }
    }

    private T Commit<T>(Dialect dialect, Func<Transaction, T> work)
    {
        using var connection = source.CreateConnection();
        var isCommitting = false;
        try
        {
            connection.Open();
            using var begun = connection.BeginTransaction();
            var transaction = new Transaction(begun, dialect);
            var result = work(transaction);

            // Delivered at the commit, to this process as to every other.
            foreach (var change in transaction.RoomChanges)
                transaction.Execute("SELECT pg_notify(@Channel, @payload)", new { Channel, payload = JsonText.Write(change) });

            isCommitting = true;
            begun.Commit();
            return result;
        }
        catch (NpgsqlException fault) when (IsUnapplied(fault, isCommitting, connection.State))
        {
            var state = (fault as PostgresException)?.SqlState ?? "";
            throw DiskFullRefusals.Contains(state) ? HoldOutOfReach(fault)
                : DiskErrorRefusals.Contains(state) ? RefuseCall(fault)
                : CloudException.NetworkUnavailable(fault);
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
        var connection = source.OpenConnection();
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
