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

    /// <summary>
    /// Commits, and refuses the work if there was no room: then the commit has not written its last frame, without which
    /// nothing of it counts. Nor has a commit whose page the disk would not write or read, which SQLite then undoes. Any
    /// other failure of a commit, a failed flush to the disk say, may have come after that frame.
    /// </summary>
    /// <param name="written">The count of changed rows before the transaction; a commit that changed none writes nothing.</param>
    /// <exception cref="UndoneCommitException">The disk refused one of the commit's pages, and nothing of it was applied.</exception>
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
        catch (SqliteException fault) when (IsUnwritten(fault) && sqlite3_get_autocommit(writer.Handle) != 0)
        {
            throw new UndoneCommitException(fault);
        }
    }

    // Each comes before the last frame is written: SQLite writes the frames in order and flushes them after.
    private static bool IsUnwritten(SqliteException fault) =>
        fault.SqliteExtendedErrorCode is SQLITE_IOERR_WRITE or SQLITE_IOERR_READ or SQLITE_IOERR_SHORT_READ;

    /// <summary>A commit that the disk refused part of, and that SQLite then undid whole.</summary>
    private sealed class UndoneCommitException(SqliteException fault) : Exception(fault.Message, fault)
    {
        public SqliteException Fault => fault;
    }
}
