using System.Text;
using Npgsql;

namespace Quorvel.Backend;

// A write's last statements travel with its commit, so that a call takes two round trips: the locking read, and the
// writes with the commit.
internal sealed partial class PostgreSqlDatabase
{
    /// <summary>In bytes: the driver sends what it has written once its buffer is full, and at the end of each batch.</summary>
    private const int WriteBufferSize = 8192;

    private const string Notify = "SELECT pg_notify(@Channel, @payload)";

    /// <summary>More than the driver's messages take around a statement's text and parameters, in bytes.</summary>
    private const int MessageBytes = 128;

    /// <summary>Runs the work on the caller's thread, and waits for the commit without holding one.</summary>
    private async Task<T> CommitAsync<T>(Func<Transaction, T> work)
    {
        await using var connection = source.CreateConnection();
        await using var batch = new NpgsqlBatch(connection);
        var isCommitting = false;
        NpgsqlBatchCommand? commit = null;
        T result = default!;
        try
        {
            await connection.OpenAsync().ConfigureAwait(false);
            await using var begun = await connection.BeginTransactionAsync().ConfigureAwait(false);
            var transaction = new Transaction(begun, Dialect.PostgreSql, holdsWrites: true);
            result = work(transaction);

            batch.Transaction = begun;
            foreach (var write in transaction.TakeHeld())
                batch.BatchCommands.Add(Command(write));

            // Delivered at the commit, to this process as to every other.
            foreach (var change in transaction.RoomChanges)
                batch.BatchCommands.Add(Command(new(Notify, new { Channel, payload = JsonText.Write(change) })));

            if (batch.BatchCommands.Count > 0 && IsOneWrite(batch))
            {
                batch.BatchCommands.Add(commit = new NpgsqlBatchCommand("COMMIT"));
                await batch.ExecuteNonQueryAsync().ConfigureAwait(false);
                return result;
            }

            if (batch.BatchCommands.Count > 0)
                await batch.ExecuteNonQueryAsync().ConfigureAwait(false);
            isCommitting = true;
            await begun.CommitAsync().ConfigureAwait(false);
            return result;
        }
        catch (NpgsqlException fault) when (commit is not null && ReachedBy(fault, batch, commit) == Reached.Committed)
        {
            // The server answers a commit once it is durable: the fault came after, as the connection closed.
            return result;
        }
        catch (NpgsqlException fault) when (IsUnapplied(
            fault, commit is null ? isCommitting : ReachedBy(fault, batch, commit) == Reached.Commit, connection.State))
        {
            throw Refused(fault);
        }
    }

    /// <summary>
    /// How far a batch with a commit got before a fault, as its answers show. They come in order, so a refusal
    /// before a write's answer is that write's, and then the server skipped the rest of the batch, the commit included.
    /// </summary>
    internal static Reached ReachedBy(NpgsqlException fault, NpgsqlBatch batch, NpgsqlBatchCommand commit)
    {
        if (commit.StatementType != StatementType.Unknown)
            return Reached.Committed;
        IList<NpgsqlBatchCommand> commands = batch.BatchCommands;
        var isWriteRefused = fault is PostgresException && commands.TakeWhile(command => command != commit).Any(IsUnanswered);
        return isWriteRefused ? Reached.Writes : Reached.Commit;
    }

    private static bool IsUnanswered(NpgsqlBatchCommand command) => command.StatementType == StatementType.Unknown;

    /// <summary>
    /// Whether the batch goes to the server in one write, which it refuses whole if its connection is gone: a batch written
    /// in pieces may have had its commit read before a later piece, with nothing after the commit but its end, failed.
    /// </summary>
    private static bool IsOneWrite(NpgsqlBatch batch)
    {
        var bytes = MessageBytes;
        foreach (var command in batch.BatchCommands)
        {
            bytes += MessageBytes + Encoding.UTF8.GetByteCount(command.CommandText);
            foreach (NpgsqlParameter parameter in command.Parameters)
            {
                bytes += MessageBytes + parameter.ParameterName.Length
                    + (parameter.Value is string text ? Encoding.UTF8.GetByteCount(text) : sizeof(long));
            }
        }

        return bytes <= WriteBufferSize;
    }

    private static NpgsqlBatchCommand Command(Transaction.Statement statement)
    {
        var command = new NpgsqlBatchCommand(statement.Sql);
        if (statement.Parameters is { } parameters)
        {
            foreach (var property in PreparedStatements.PropertiesOf(parameters.GetType()))
                command.Parameters.AddWithValue(property.Name, PreparedStatements.Value(property.GetValue(parameters)));
        }

        return command;
    }

    private CloudException Refused(NpgsqlException fault)
    {
        var state = (fault as PostgresException)?.SqlState ?? "";
        return DiskFullRefusals.Contains(state) ? HoldOutOfReach(fault)
            : DiskErrorRefusals.Contains(state) ? RefuseCall(fault)
            : CloudException.NetworkUnavailable(fault);
    }

    internal enum Reached
    {
        /// <summary>A write was refused: nothing of the batch was applied.</summary>
        Writes,

        /// <summary>The commit may have run, or may still.</summary>
        Commit,

        /// <summary>The commit was answered.</summary>
        Committed,
    }
}
