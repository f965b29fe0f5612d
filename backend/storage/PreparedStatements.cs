using System.Data;
using System.Reflection;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.Backend;

/// <summary>
/// A SQLite connection's statements, each prepared on first use and bound anew for each later one: preparing took a sixth
/// of the writer's time when every statement was prepared for every call.
/// </summary>
/// <remarks>
/// Used by one thread at a time, under its connection's lock. Its SQL is the program's own, with values as parameters, so
/// the statements kept are a small, fixed set.
/// </remarks>
internal sealed class PreparedStatements(SqliteConnection connection) : IDisposable
{
    private static readonly Dictionary<Type, PropertyInfo[]> Properties = [];

    private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

    public int Execute(SqliteTransaction transaction, string sql, object? parameters = null) =>
        Use(transaction, sql, parameters, command => command.ExecuteNonQuery());

    public T? First<T>(SqliteTransaction transaction, string sql, object? parameters) =>
        Use(transaction, sql, parameters, command =>
        {
            using var reader = command.ExecuteReader();
            return Rows<T>(reader).FirstOrDefault();
        });

    public List<T> All<T>(SqliteTransaction transaction, string sql, object? parameters) =>
        Use(transaction, sql, parameters, command =>
        {
            using var reader = command.ExecuteReader();
            return Rows<T>(reader).ToList();
        });

    public void Dispose()
    {
        foreach (var command in commands.Values)
            command.Dispose();
        commands.Clear();
    }

    private static IEnumerable<T> Rows<T>(SqliteDataReader reader)
    {
        using var rows = reader.Parse<T>().GetEnumerator();
        while (true)
        {
            try
            {
                if (!rows.MoveNext())
                    yield break;
            }
            // As Dapper reports a value that does not convert to the type asked for, such as a blob read as text.
            catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
            {
                throw new DataException($"Error parsing column 0 as {typeof(T).Name}: {error.Message}", error);
            }

            yield return rows.Current;
        }
    }

    /// <summary>The properties of an anonymous object of parameters, which name them.</summary>
    internal static PropertyInfo[] PropertiesOf(Type type)
    {
        lock (Properties)
        {
            if (!Properties.TryGetValue(type, out var properties))
                Properties[type] = properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
            return properties;
        }
    }

    /// <summary>A parameter's value as the drivers take it: they know no enumerations of ours.</summary>
    internal static object Value(object? value) => value switch
    {
        null => DBNull.Value,
        Enum whole => Convert.ChangeType(whole, Enum.GetUnderlyingType(whole.GetType()), null),
        _ => value,
    };

    private T Use<T>(SqliteTransaction transaction, string sql, object? parameters, Func<SqliteCommand, T> run)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            commands[sql] = command;
        }

        command.Transaction = transaction;
        command.Parameters.Clear();
        if (parameters is not null)
        {
            foreach (var property in PropertiesOf(parameters.GetType()))
                command.Parameters.AddWithValue("@" + property.Name, Value(property.GetValue(parameters)));
        }

        try
        {
            return run(command);
        }
        catch
        {
            // Prepared afresh next time, whatever state the failure left the statement in.
            commands.Remove(sql);
            command.Dispose();
            throw;
        }
    }
}
