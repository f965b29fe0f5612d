using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Quorvel.Backend.Tests;

/// <summary>A back end's data for one test: a folder and, on PostgreSQL, a schema and a role of its own.</summary>
public sealed class TestDatabase : IDisposable
{
    private const string Variable = "QUORVEL_TEST_POSTGRES";
    private const int HeldCommits = 0x5156_4C32;
    private static readonly string? Cluster = Environment.GetEnvironmentVariable(Variable);

    private readonly string schema = $"test_{Guid.NewGuid():N}";

    public TestDatabase(Form form)
    {
        if (form != Form.ServerOnPostgreSql)
            return;

        var cluster = Cluster ?? throw new InvalidOperationException($"{Variable} must be set in CI.");
        var database = new NpgsqlConnectionStringBuilder(cluster).Database ?? "postgres";
        PostgreSql = $"{cluster};Database={database};Search Path={schema};Username={schema};Password={schema}";
        Execute($"CREATE ROLE {schema} LOGIN PASSWORD '{schema}'; CREATE SCHEMA {schema} AUTHORIZATION {schema}");
    }

    /// <summary>Null when the PostgreSQL tests are to run, which in CI they always are.</summary>
    public static string? SkipReason => Cluster is null && Environment.GetEnvironmentVariable("CI") is null
        ? $"No PostgreSQL: set {Variable} to a connection string, or run the tests through .ci/with-postgres."
        : null;

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public string SqliteFile => Path.Combine(Folder, BackendOptions.SqliteFile);

    public string? PostgreSql { get; }

    public BackendOptions Options => new() { DataFolder = Folder, Design = Design, PostgreSql = PostgreSql };

    /// <summary>What a server process needs in order to use this data.</summary>
    public string[] ServerArguments => ["--DesignFolder", DesignFolder, "--PostgreSql", PostgreSql ?? ""];

    public string DeviceFolder(string device) => Path.Combine(Folder, "devices", device);

    public T? Scalar<T>(string sql)
    {
        using var connection = Connect();
        return connection.ExecuteScalar<T>(sql);
    }

    public void Execute(string sql)
    {
        using var connection = Connect();
        connection.Execute(sql);
    }

    /// <summary>Cuts the connections on which this test's servers run their transactions.</summary>
    public void CutWorkers() => CutConnections("query !~ 'LISTEN'");

    /// <summary>Cuts the connections on which this test's servers hear of each other.</summary>
    public void CutListeners() => CutConnections("query ^@ 'LISTEN'");

    /// <summary>Takes the database away from this test's servers alone, or gives it back.</summary>
    public void SetReachable(bool isReachable)
    {
        Execute($"ALTER ROLE {schema} {(isReachable ? "LOGIN" : "NOLOGIN")}");
        if (!isReachable)
            CutConnections("true");
    }

    /// <summary>Holds every commit that changes an identity's row in its last step, until disposed.</summary>
    public IDisposable HoldCommits()
    {
        Execute($"""
            CREATE FUNCTION {schema}.wait_for_test() RETURNS trigger LANGUAGE plpgsql AS
                'BEGIN PERFORM pg_advisory_xact_lock({HeldCommits}); RETURN NULL; END';
            CREATE CONSTRAINT TRIGGER wait_for_test AFTER UPDATE ON {schema}.identities DEFERRABLE INITIALLY DEFERRED
                FOR EACH ROW EXECUTE FUNCTION {schema}.wait_for_test()
            """);
        var connection = Connect();
        connection.Open();
        connection.Execute($"SELECT pg_advisory_lock({HeldCommits})");
        return new Undo(() =>
        {
            connection.Dispose();
            Execute($"DROP TRIGGER wait_for_test ON {schema}.identities; DROP FUNCTION {schema}.wait_for_test()");
        });
    }

    /// <summary>Makes every write of an identity or a setting fail as it does on a full disk, until disposed.</summary>
    public IDisposable FillDisk()
    {
        Execute($"""
            CREATE FUNCTION {schema}.disk_full() RETURNS trigger LANGUAGE plpgsql AS
                'BEGIN RAISE ''could not extend file: No space left on device'' USING ERRCODE = ''disk_full''; END';
            CREATE TRIGGER disk_full BEFORE INSERT OR UPDATE ON {schema}.identities
                FOR EACH ROW EXECUTE FUNCTION {schema}.disk_full();
            CREATE TRIGGER disk_full BEFORE INSERT OR UPDATE ON {schema}.settings
                FOR EACH ROW EXECUTE FUNCTION {schema}.disk_full()
            """);
        return new Undo(() => Execute(
            $"DROP TRIGGER disk_full ON {schema}.identities; DROP TRIGGER disk_full ON {schema}.settings; " +
            $"DROP FUNCTION {schema}.disk_full()"));
    }

    /// <summary>Makes every change of the identity's row fail so, until disposed.</summary>
    public IDisposable FailWrites(string id, WriteFault fault)
    {
        var (message, code) = fault == WriteFault.DamagedPage
            ? ("invalid page in block 7", "data_corrupted")
            : ("could not write block 7: Input/output error", "io_error");

        // A bad spot is met as the commit writes the row, which here is as it checks the constraints held back for it.
        var (trigger, timing) = fault == WriteFault.UnwritablePage
            ? ("CONSTRAINT TRIGGER", $"AFTER UPDATE ON {schema}.identities DEFERRABLE INITIALLY DEFERRED")
            : ("TRIGGER", $"BEFORE UPDATE ON {schema}.identities");
        Execute($"""
            CREATE FUNCTION {schema}.write_fault() RETURNS trigger LANGUAGE plpgsql AS
                'BEGIN RAISE ''{message}'' USING ERRCODE = ''{code}''; END';
            CREATE {trigger} write_fault {timing}
                FOR EACH ROW WHEN (OLD.id = '{id}') EXECUTE FUNCTION {schema}.write_fault()
            """);
        return new Undo(() => Execute(
            $"DROP TRIGGER write_fault ON {schema}.identities; DROP FUNCTION {schema}.write_fault()"));
    }

    /// <summary>Cuts the connections of this test's servers that wait for a lock, and returns how many there were.</summary>
    public int CutWaitingConnections() => CountWaiting("pg_terminate_backend(pid, 5000)");

    /// <summary>How many connections of this test's servers wait for a lock.</summary>
    public int WaitingConnections() => CountWaiting("*");

    /// <summary>Every stored row, as text.</summary>
    public string Dump()
    {
        using var connection = Connect();
        string[] tables = ["schema_version", "settings", "identities", "logins", "records"];
        return string.Join(
            '\n',
            tables.SelectMany(table => connection.Query<object>($"SELECT * FROM {table}")).Select(row => $"{row}").Order());
    }

    public void Dispose()
    {
        if (PostgreSql is not null)
            Execute($"DROP SCHEMA {schema} CASCADE; DROP ROLE {schema}");
        Directory.Delete(Folder, recursive: true);
    }

    internal sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private int CountWaiting(string counted)
    {
        using var connection = Connect();
        return connection.QueryFirst<int>(
            $"SELECT count({counted}) FROM pg_stat_activity WHERE usename = '{schema}' AND wait_event_type = 'Lock'");
    }

    private void CutConnections(string condition) =>
        Execute($"SELECT pg_terminate_backend(pid, 5000) FROM pg_stat_activity WHERE usename = '{schema}' AND {condition}");

    private DbConnection Connect() => PostgreSql is null
        ? new SqliteConnection($"Data Source={SqliteFile};Pooling=false")
        : new NpgsqlConnection($"{Cluster};Search Path={schema};Pooling=false");
}
