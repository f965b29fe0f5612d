using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend;

/// <summary>One unit of work's view of the database. Values reach SQL as parameters only.</summary>
internal sealed class Transaction
{
    private readonly DbConnection connection;
    private readonly DbTransaction? transaction;
    private readonly PreparedStatements? statements;

    /// <summary>Writes held back for the commit, or null where each write is sent as it comes.</summary>
    private readonly List<Statement>? held;

    /// <param name="statements">The connection's prepared statements, on SQLite; else each is prepared as it runs.</param>
    /// <param name="holdsWrites">Whether <see cref="Write"/> waits for the next statement or the commit, to go with it.</param>
    public Transaction(
        DbTransaction transaction, Dialect dialect, PreparedStatements? statements = null, bool holdsWrites = false)
    {
        connection = transaction.Connection ?? throw new ArgumentException("Already ended.");
        (this.transaction, Dialect, this.statements) = (transaction, dialect, statements);
        held = holdsWrites ? [] : null;
    }

    /// <summary>Reads outside any transaction, each statement seeing what was committed as it began. It cannot write.</summary>
    public Transaction(DbConnection connection, Dialect dialect) => (this.connection, Dialect) = (connection, dialect);

    public Dialect Dialect { get; }

    /// <summary>What listeners are told if, and only if, this work is committed.</summary>
    public List<RoomChange> RoomChanges { get; } = [];

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? parameters = null)
    {
        SendHeld();
        return statements is not null
            ? statements.Execute((SqliteTransaction)transaction!, sql, parameters)
            : connection.Execute(sql, parameters, WritingTransaction());
    }

    /// <summary>
    /// A write whose count of changed rows nobody needs. Where writes are held, it is sent with the next statement or the
    /// commit, so a failure of it shows there.
    /// </summary>
    public void Write(string sql, object? parameters = null)
    {
        if (held is null)
            Execute(sql, parameters);
        else
            held.Add(new Statement(sql, parameters));
    }

    public T? First<T>(string sql, object? parameters = null)
    {
        SendHeld();
        return statements is not null
            ? statements.First<T>((SqliteTransaction)transaction!, sql, parameters)
            : connection.QueryFirstOrDefault<T>(sql, parameters, transaction);
    }

    public List<T> All<T>(string sql, object? parameters = null)
    {
        SendHeld();
        return statements is not null
            ? statements.All<T>((SqliteTransaction)transaction!, sql, parameters)
            : connection.Query<T>(sql, parameters, transaction).AsList();
    }

    /// <summary>The writes held so far, which the caller now sends with its commit.</summary>
    public List<Statement> TakeHeld()
    {
        List<Statement> taken = [.. held ?? []];
        held?.Clear();
        return taken;
    }

    // A statement sees the writes before it, as it would if each had been sent at once.
    private void SendHeld()
    {
        if (held is not { Count: > 0 })
            return;
        var writes = TakeHeld();
        foreach (var write in writes)
            connection.Execute(write.Sql, write.Parameters, transaction);
    }

    // Without a transaction, a write would be committed on its own at once.
    private DbTransaction WritingTransaction() =>
        transaction ?? throw new InvalidOperationException("A read outside a transaction cannot write.");

    /// <summary>A statement and its parameters, as an anonymous object whose properties name them.</summary>
    internal sealed record Statement(string Sql, object? Parameters);
}
