using Dapper;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quorvel.Backend;

// A commit that the disk refuses before anything is written for good leaves the database out of reach, until a probe
// finds room again.
internal sealed partial class SqliteDatabase
{
    /// <summary>
    /// What a probe writes and takes back in the same commit: more than a call writes, so that a call sent once the probe
    /// has passed does not meet a full disk again.
    /// </summary>
    private const int ProbeBytes = 64 * 1024;

    private static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    private readonly Action<Exception>? reportFault;

    // Both written under the writer's lock.
    private SqliteException? refusal;
    private bool isClosed;

    public override bool IsAvailable => Volatile.Read(ref refusal) is null;

    public override LocalFault LocalFault =>
        Volatile.Read(ref refusal) is { SqliteErrorCode: SQLITE_FULL } ? LocalFault.DiskFull : LocalFault.None;

    /// <summary>Makes every commit fail as it does on a full disk, while it is set.</summary>
    internal bool IsDiskFullForTests { get; set; }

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
            throw Refuse(fault);
        }
    }

    /// <summary>Called under the writer's lock. Work refused so may be sent again.</summary>
    private CloudException Refuse(SqliteException fault)
    {
        // Reported once for each outage, not for each call that meets it.
        if (refusal is null)
        {
            reportFault?.Invoke(fault);
            _ = Task.Run(ProbeAsync);
        }

        Volatile.Write(ref refusal, fault);
        return CloudException.NetworkUnavailable(fault);
    }

    private async Task ProbeAsync()
    {
        while (true)
        {
            await Task.Delay(ProbeInterval).ConfigureAwait(false);
            lock (writerLock)
            {
                if (isClosed)
                    return;
                try
                {
                    var written = sqlite3_total_changes(writer.Handle);
                    using var probe = writer.BeginTransaction();
                    writer.Execute(
                        "INSERT INTO settings (name, content) VALUES ('write_probe', zeroblob(@ProbeBytes)); " +
                        "DELETE FROM settings WHERE name = 'write_probe'",
                        new { ProbeBytes },
                        probe);
                    CommitOrRefuse(probe, written);
                    Volatile.Write(ref refusal, null);
                    return;
                }
                catch (Exception failure) when (failure is SqliteException or CloudException)
                {
                    // Still refused; the next probe tries again.
                }
            }
        }
    }
}
