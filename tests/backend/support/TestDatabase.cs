using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Quorvel.Backend.Tests;

/// <summary>A back end's data for one test: a folder and, on PostgreSQL, a schema and a role of its own.</summary>
public sealed class TestDatabase : IDisposable
{
    private const string Variable = "QUORVEL_TEST_POSTGRES";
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

    /// <summary>Cuts the connections on which this test's servers hear of each other.</summary>
    public void CutListeners() => CutConnections("query ^@ 'LISTEN'");

    /// <summary>Takes the database away from this test's servers alone, or gives it back.</summary>
    public void SetReachable(bool isReachable)
    {
        Execute($"ALTER ROLE {schema} {(isReachable ? "LOGIN" : "NOLOGIN")}");
        if (!isReachable)
            CutConnections("true");
    }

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

    private void CutConnections(string condition) =>
        Execute($"SELECT pg_terminate_backend(pid, 5000) FROM pg_stat_activity WHERE usename = '{schema}' AND {condition}");

    private DbConnection Connect() => PostgreSql is null
        ? new SqliteConnection($"Data Source={SqliteFile};Pooling=false")
        : new NpgsqlConnection($"{Cluster};Search Path={schema};Pooling=false");
}
