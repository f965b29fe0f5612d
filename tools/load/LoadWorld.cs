/*
 * Prepares the database for a load test and removes it afterwards: a SQLite file in a temporary
 * folder, or a new schema on a given PostgreSQL server. PopulateAsync must come first, as it opens
 * the backend on that database and stores the accounts that MeasureBareTransactions rewrites. The
 * direct SQL goes through Connect, which picks the database by whether PostgreSql is null. Dispose
 * drops the schema and deletes the folder, so users of either must have finished.
 */
using System.Data.Common;
using System.Diagnostics;
using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;
using Quorvel.Backend;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>A throwaway database full of accounts in the middle of the game.</summary>
internal sealed class LoadWorld : IDisposable
{
    private const int HighestLevel = 1000;
    private const ulong FirstMission = 600010001;
    private const int StatsAndMissionsEach = 25;

    /// <summary>As many as a server keeps busy. SQLite takes one writer whatever the number.</summary>
    private const int PostgreSqlConnections = 16;

    private static readonly TimeSpan BareDuration = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Only letters, digits and an underscore, so it can stand unquoted in SQL and in the
    /// connection string; the GUID keeps runs on one server apart.
    /// </summary>
    private readonly string schema = $"load_{Guid.NewGuid():N}";

    public LoadWorld(string? postgres)
    {
        if (postgres is null)
            return;

        // Set before the schema is created, because Execute connects by this property. PostgreSQL
        // accepts a search path whose schema does not exist yet.
        PostgreSql = $"{postgres};Search Path={schema}";
        Execute($"CREATE SCHEMA {schema}");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-load-").FullName;

    public string? PostgreSql { get; }

    /// <summary>Stores the accounts, and returns a session token for each of the players among them.</summary>
    public async Task<List<string>> PopulateAsync(int accounts, int players)
    {
        var options =
            new BackendOptions { DataFolder = Folder, PostgreSql = PostgreSql, Design = DesignTables.Load(Resources.Folder) };
        using var backend = CloudBackend.Open(options);
        // The players are part of the total: of 100,000 accounts with 1000 players, 99,000 are
        // made here and the rest by signing in below.
        backend.Operator.Populate(accounts - players, Advance);

        List<string> tokens = [];
        for (var index = 0; index < players; index++)
        {
            var secret = RandomNumberGenerator.GetHexString(SignInAsGuest.SecretLength);
            var session = await backend.ServeAsync(new SignInAsGuest(secret, ExpectedId: null), token: null);
            // Brings the new guest to the same middle of the game as the stored accounts.
            backend.Operator.EditAccount(session.IdentityId, account => Advance(account, index));
            tokens.Add(session.Token);
        }

        // Refreshes the statistics by which the database plans its queries, now that the tables
        // are full.
        Execute("ANALYZE identities; ANALYZE records");
        return tokens;
    }

    /// <summary>Per second: read an account, write it back changed and commit durably, with no server and no rules.</summary>
    public double MeasureBareTransactions()
    {
        var connections = PostgreSql is null ? 1 : PostgreSqlConnections;
        // RewriteAccounts blocks for its whole duration. LongRunning asks for a thread of its own
        // for each worker, so that none waits for the thread pool to grow.
        var workers = Enumerable.Range(0, connections).Select(worker => Task.Factory.StartNew(
            () => RewriteAccounts(worker), TaskCreationOptions.LongRunning));
        return Task.WhenAll(workers).GetAwaiter().GetResult().Sum() / BareDuration.TotalSeconds;
    }

    public void Dispose()
    {
        if (PostgreSql is not null)
            Execute($"DROP SCHEMA {schema} CASCADE");
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Spreads the accounts over levels 0 to 999 and chapters 1 to Chapters.Last: index 1234 gets
    /// level 234.
    /// </summary>
    private static void Advance(Account account, int index)
    {
        (account.UserName, account.Level, account.Chapter) = ($"player{index}", index % HighestLevel, 1 + index % Chapters.Last);
        account.Gem = 1e9;
        for (uint row = 0; row < StatsAndMissionsEach; row++)
        {
            account.StatLevels[StatIds.AttackPower + row] = 3;
            account.Missions[FirstMission + row] = new MissionProgress(1);
        }
    }

    /// <summary>
    /// Returns the number of commits. Each worker has its own slice of the ids, so that workers
    /// don't wait for each other's row locks: worker 2 skips 2000 and takes the next 1000. There
    /// must be accounts at that offset, since an empty slice makes the modulo below divide by zero.
    /// </summary>
    private int RewriteAccounts(int worker)
    {
        const int rowsPerWorker = 1000;
        using var connection = Connect();
        var ids = connection.Query<string>(
            "SELECT id FROM identities ORDER BY id LIMIT @rowsPerWorker OFFSET @skipped",
            new { rowsPerWorker, skipped = worker * rowsPerWorker }).AsList();

        var count = 0;
        // The time is checked between transactions only, so one that has begun is completed and
        // counted.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < BareDuration; count++)
        {
            var id = ids[count % ids.Count];
            using var transaction = connection.BeginTransaction();
            var json = connection.QuerySingle<string>("SELECT account FROM identities WHERE id = @id", new { id }, transaction);

            // A trailing blank is a real change to the database, and none to the account.
            connection.Execute(
                "UPDATE identities SET account = @json WHERE id = @id", new { id, json = json + ' ' }, transaction);
            transaction.Commit();
        }

        return count;
    }

    private void Execute(string sql)
    {
        using var connection = Connect();
        connection.Execute(sql);
    }

    /// <summary>
    /// Pooling is off so that disposing a connection really closes it; a pooled SQLite connection
    /// could still hold the file when the folder is deleted.
    /// </summary>
    private DbConnection Connect()
    {
        DbConnection connection = PostgreSql is null
            ? new SqliteConnection($"Data Source={Path.Combine(Folder, BackendOptions.SqliteFile)};Pooling=false")
            : new NpgsqlConnection($"{PostgreSql};Pooling=false;Max Auto Prepare=8");
        connection.Open();
        // SQLite keeps this setting per connection, so it is made at each opening. FULL has
        // commits synced to the disk, as the measure of durable transactions needs.
        if (PostgreSql is null)
            connection.Execute("PRAGMA synchronous = FULL");
        return connection;
    }
}
