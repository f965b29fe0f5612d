namespace Quorvel.Backend;

/// <summary>Where a back end keeps its data, and what it takes its rules, time and luck from.</summary>
public sealed record BackendOptions
{
    public const string SqliteFile = "backend.db";

    /// <summary>
    /// Commits that run together share the flush of the log, so more writers carry more calls: one server on 15 cores
    /// carried 12,000 calls a second with 32 or 64, and saturated near 7,000 with 8 or 16. 64 carry more still, but 32 leave
    /// room for four servers within 200 connections.
    /// </summary>
    public const int DefaultPostgreSqlWriters = 32;

    /// <summary>Holds the SQLite file, "configuration.json" and the downloadable "files".</summary>
    public required string DataFolder { get; init; }

    public required DesignTables Design { get; init; }

    /// <summary>A PostgreSQL connection string; without one the data is kept in SQLite.</summary>
    public string? PostgreSql { get; init; }

    /// <summary>How many transactions that write run at once on PostgreSQL, each on a connection of its own.</summary>
    public int PostgreSqlWriters { get; init; } = DefaultPostgreSqlWriters;

    /// <summary>
    /// The back end's clock, taken as it is. Left empty, the world's: on PostgreSQL the database's, which all servers of the
    /// world share, and on SQLite this computer's.
    /// </summary>
    public TimeProvider? Time { get; init; }

    /// <summary>The clock that an open back end runs on, which <see cref="CloudBackend.Open"/> sets as the time.</summary>
    internal TimeProvider Clock => Time ?? TimeProvider.System;

    /// <summary>Makes the gift-box draws repeatable. Secrets and ids never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Told of every fault of the back end itself; the caller learns only that there was one.</summary>
    public Action<Exception>? ReportFault { get; init; }
}
