using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quorvel.Backend;

// A commit that a full disk refuses before anything is written for good leaves the database out of reach, until a probe
// finds room again. Any other error fails only the work that met it.
internal sealed partial class SqliteDatabase
{
    // Written under the writer's lock.
    private volatile bool isClosed;

    public override LocalFault LocalFault =>
        Refusal is SqliteException { SqliteErrorCode: SQLITE_FULL } ? LocalFault.DiskFull : LocalFault.None;

    /// <summary>Makes every commit fail as it does on a full disk, while it is set.</summary>
    internal bool IsDiskFullForTests { get; set; }

    protected override bool IsClosed => isClosed;

    /// <summary>Changes the connection that writes, between two commits: gives it a function or a trigger, say.</summary>
    internal void ChangeWriterForTests(Action<SqliteConnection> change)
    {
        lock (writerLock)
            change(writer);
    }

    /// <summary>
    /// Commits, and refuses the work if there was no room: then the commit has not written its last frame, without which
    /// nothing of it counts. Any other failure of a commit may have come after that frame.
    /// </summary>
    /// <param name="written">The count of changed rows before the transaction; a commit that changed none writes nothing.</param>
    private void CommitOrRefuse(SqliteTransaction transaction, long written)
    {
        try
        {
            if (IsDiskFullForTests && sqlite3_total_changes(writer.Handle) > written)
                throw new SqliteException("SQLite Error 13: 'database or disk is full'.", SQLITE_FULL);
            transaction.Commit();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLITE_FULL)
        {
            throw HoldOutOfReach(fault);
        }
    }
}
