using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend;

/// <summary>One unit of work's view of the database. Values reach SQL as parameters only.</summary>
/// <param name="statements">The connection's prepared statements, on SQLite; else each statement is prepared as it runs.</param>
internal sealed class Transaction(DbTransaction transaction, Dialect dialect, PreparedStatements? statements = null)
{
    private readonly DbConnection connection = transaction.Connection ?? throw new ArgumentException("Already ended.");

    public Dialect Dialect => dialect;

    /// <summary>What listeners are told if, and only if, this work is committed.</summary>
    public List<RoomChange> RoomChanges { get; } = [];

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? parameters = null) => statements is not null
        ? statements.Execute((SqliteTransaction)transaction, sql, parameters)
        : connection.Execute(sql, parameters, transaction);

    public T? First<T>(string sql, object? parameters = null) => statements is not null
        ? statements.First<T>((SqliteTransaction)transaction, sql, parameters)
        : connection.QueryFirstOrDefault<T>(sql, parameters, transaction);

    public List<T> All<T>(string sql, object? parameters = null) => statements is not null
        ? statements.All<T>((SqliteTransaction)transaction, sql, parameters)
        : connection.Query<T>(sql, parameters, transaction).AsList();
}
