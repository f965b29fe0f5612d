using System.Data.Common;
using Dapper;

namespace Quorvel.Backend;

/// <summary>One unit of work's view of the database. Values reach SQL as parameters only.</summary>
internal sealed class Transaction(DbTransaction transaction, Dialect dialect)
{
    private readonly DbConnection connection = transaction.Connection ?? throw new ArgumentException("Already ended.");

    public Dialect Dialect => dialect;

    /// <summary>What listeners are told if, and only if, this work is committed.</summary>
    public List<RoomChange> RoomChanges { get; } = [];

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? parameters = null) => connection.Execute(sql, parameters, transaction);

    public T? First<T>(string sql, object? parameters = null) => connection.QueryFirstOrDefault<T>(sql, parameters, transaction);

    public List<T> All<T>(string sql, object? parameters = null) => connection.Query<T>(sql, parameters, transaction).AsList();
}
