using Dapper;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quorvel.Backend;

/// <summary>A SQLite file behind one connection that writes and one that reads.</summary>
/// <remarks>
/// Waiting for the disk is most of a commit's cost, so work that queues up meanwhile shares the next commit, each unit
/// under a savepoint of its own. No caller is answered before that commit is durable.
/// </remarks>
internal sealed partial class SqliteDatabase : Database
{
    private const int MaxBatch = 64;
    private const string Savepoint = "work";

    /// <summary>Marks the file as this program's, in the header field that SQLite keeps for the purpose: "QVL1".</summary>
    private const int ApplicationId = 0x51564C31;

    private readonly SqliteConnection writer;
    private readonly SqliteConnection reader;
    private readonly PreparedStatements writerStatements;
    private readonly PreparedStatements readerStatements;
    private readonly Lock writerLock = new();
    private readonly Lock readerLock = new();
    private readonly Queue<Work> queue = new();
    private bool isWorking;

    public SqliteDatabase(string file, Action<Exception>? reportFault)
        : base(reportFault)
    {
        MakePrivate(file);
        var connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        (writer, reader) = (new SqliteConnection(connectionString), new SqliteConnection(connectionString));
        (writerStatements, readerStatements) = (new PreparedStatements(writer), new PreparedStatements(reader));
        try
        {
            writer.Open();
            RefuseDamage(file);
            using (var transaction = writer.BeginTransaction())
            {
                Schema.Migrate(new Transaction(transaction, Dialect.Sqlite));
                transaction.Commit();
            }

            // Only now: the journal mode is written into the file, and a file that is refused must stay as it was.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            reader.Open();
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves the file, and the journals beside it, readable by its user alone. SQLite gives a journal the rights of its
    /// database, and would make a new database readable by everyone.
    /// </summary>
    private static void MakePrivate(string file)
    {
        PrivateFiles.Restrict(file, file + "-wal", file + "-shm", file + "-journal");
        if (File.Exists(file))
            return;

        // Made under another name and moved into place once SQLite has written its header, so that no crash leaves an
        // empty file behind, which would be taken for one cut short.
        var draft = $"{file}.{Guid.NewGuid():N}.draft";
        PrivateFiles.CreateEmpty(draft);
        try
        {
            using (var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false }.ToString()))
            {
                connection.Open();
                connection.Execute($"PRAGMA application_id = {ApplicationId}");
            }

            File.Move(draft, file);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another process made it meanwhile, as privately.
        }
        finally
        {
            File.Delete(draft);
        }
    }

    // A file cut short or overwritten can still open, and fail only where a later read meets the damage.
    private void RefuseDamage(string file)
    {
        var problems = writer.Query<string>("PRAGMA quick_check(3)").ToList();
        if (problems is not ["ok"])
            throw new StorageException($"The database {file} cannot be read: it is damaged ({string.Join("; ", problems)}).");
    }

    public override async Task<T> RunAsync<T>(Func<Transaction, T> work)
    {
        T result = default!;
        var queued = new Work(transaction => result = work(transaction));
        bool isFirst;
        lock (queue)
        {
            queue.Enqueue(queued);
            isFirst = !isWorking;
            isWorking = true;
        }

        // The first in line does one batch on its own thread, and leaves whatever has arrived since to the pool.
        if (isFirst && RunBatch())
            _ = Task.Run(RunUntilEmpty);

        await queued.Done.Task.ConfigureAwait(false);
        return result;
    }

    public override Task<T> ReadAsync<T>(Func<Transaction, T> read)
    {
        lock (readerLock)
        {
            try
            {
                using var snapshot = reader.BeginTransaction(deferred: true);
                return Task.FromResult(read(new Transaction(snapshot, Dialect.Sqlite, readerStatements)));
            }
            catch (SqliteException fault) when (IsDiskError(fault))
            {
                throw RefuseCall(fault);
            }
        }
    }

    public override void Dispose()
    {
        lock (readerLock)
        {
            readerStatements.Dispose();
            reader.Dispose();
        }

        lock (writerLock)
        {
            isClosed = true;
            writerStatements.Dispose();
            writer.Dispose();
        }
    }

    private void RunUntilEmpty()
    {
        while (RunBatch())
        {
        }
    }

    /// <summary>Returns whether more work is waiting.</summary>
    private bool RunBatch()
    {
        List<Work> batch = [];
        lock (queue)
        {
            while (batch.Count < MaxBatch && queue.TryDequeue(out var work))
                batch.Add(work);
        }

        try
        {
            Commit(batch).ForEach(OnRoomChanged);
            batch.ForEach(work => work.Finish(work.Failure));
        }
        catch (Exception failure)
        {
            batch.ForEach(work => work.Finish(failure));
        }

        lock (queue)
            return isWorking = queue.Count > 0;
    }

    private List<RoomChange> Commit(List<Work> batch)
    {
        lock (writerLock)
            return CommitApart(batch);
    }

    /// <summary>
    /// Commits the batch. A commit that could not be written, and that SQLite therefore undid, is done again by halves, so
    /// that only work whose own pages fail to be written is refused, and every other unit is stored.
    /// </summary>
    private List<RoomChange> CommitApart(List<Work> batch)
    {
        try
        {
            // Work whose own error ended the shared transaction fails alone, and the rest is done again without it.
            while (TryCommit(batch) is { } ended)
                batch = [.. batch.Where(work => work != ended)];
            return [.. batch.SelectMany(work => work.RoomChanges)];
        }
        catch (UndoneCommitException undone)
        {
            if (batch is [var alone])
            {
                (alone.Failure, alone.RoomChanges) = (RefuseCall(undone.Fault), []);
                return [];
            }

            var half = batch.Count / 2;
            return [.. CommitPart(batch[..half]), .. CommitPart(batch[half..])];
        }
    }

    /// <summary>
    /// Commits one part of a batch done again by halves. A part that then fails as a whole, on a full disk say, fails only its
    /// own work: another part may already be stored, and its calls must not be told that they may be sent again.
    /// </summary>
    private List<RoomChange> CommitPart(List<Work> part)
    {
        try
        {
            return CommitApart(part);
        }
        catch (Exception failure)
        {
            // Work that failed on its own error keeps it.
            foreach (var work in part.Where(work => work.Failure is null))
                (work.Failure, work.RoomChanges) = (failure, []);
            return [];
        }
    }

    /// <summary>Returns null once committed, or the work whose own error ended the transaction, undoing the batch.</summary>
    private Work? TryCommit(List<Work> batch)
    {
        var written = sqlite3_total_changes(writer.Handle);
        using var shared = writer.BeginTransaction();
        try
        {
            foreach (var work in batch)
            {
                writerStatements.Execute(shared, $"SAVEPOINT {Savepoint}");
                try
                {
                    var transaction = new Transaction(shared, Dialect.Sqlite, writerStatements);
                    work.Failure = null;
                    work.Run(transaction);
                    work.RoomChanges = transaction.RoomChanges;
                }
                // A full disk refuses every unit alike; any other error is this unit's own.
                catch (Exception failure) when (failure is not SqliteException { SqliteErrorCode: SQLITE_FULL })
                {
                    (work.Failure, work.RoomChanges) =
                        (failure is SqliteException fault && IsDiskError(fault) ? RefuseCall(fault) : failure, []);

                    // After an error of its own SQLite may have rolled the whole transaction back (an I/O error) or barred
                    // it from committing (a damaged page).
                    if (failure is SqliteException || sqlite3_get_autocommit(writer.Handle) != 0)
                        return work;
                    writerStatements.Execute(shared, $"ROLLBACK TO SAVEPOINT {Savepoint}");
                }

                writerStatements.Execute(shared, $"RELEASE SAVEPOINT {Savepoint}");
            }
        }
        // Nothing is written for good before the commit.
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLITE_FULL || IsDiskError(fault))
        {
            throw fault.SqliteErrorCode == SQLITE_FULL ? HoldOutOfReach(fault) : RefuseCall(fault);
        }

        CommitOrRefuse(shared, written);
        return null;
    }

    // A read or write that failed, or a damaged page: met before the commit, it changed nothing.
    private static bool IsDiskError(SqliteException fault) => fault.SqliteErrorCode is SQLITE_IOERR or SQLITE_CORRUPT;

    private sealed record Work(Action<Transaction> Run)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception? Failure { get; set; }

        public List<RoomChange> RoomChanges { get; set; } = [];

        public void Finish(Exception? failure) => _ = failure is null ? Done.TrySetResult() : Done.TrySetException(failure);
    }
}
