/*
 * Maps by reflection: the settable public properties of T are the columns, matched to cells by
 * name. ToRow and ToItem share that list and the invariant culture, so numbers written under one
 * locale read back under another.
 */
using System.Globalization;
using System.Reflection;

namespace Quorvel.Online;

/// <summary>Turns table rows into objects of a class marked with <see cref="CloudTableAttribute"/>, and back.</summary>
internal static class TableMapping<T>
    where T : class, new()
{
    /// <summary>
    /// Looked up once for each T, since a generic class has its own statics per type argument.
    /// </summary>
    private static readonly PropertyInfo[] Columns = [.. typeof(T).GetProperties().Where(property => property.CanWrite)];

    public static string TableName => typeof(T).GetCustomAttribute<CloudTableAttribute>()?.TableName
        ?? throw new InvalidOperationException($"{typeof(T).Name} names no table.");

    /// <summary>A column that the row lacks keeps its default.</summary>
    public static T ToItem(TableRow row)
    {
        var item = new T();
        foreach (var column in Columns)
        {
            // The first non-null of S, N and BOOL is converted to the property's type: ToRow
            // stores 12 as N "12", which an int property gets back as 12. A cell with none of them
            // counts as missing.
            if (row.TryGetValue(column.Name, out var cell) && (cell.S ?? cell.N ?? (object?)cell.BOOL) is { } value)
                column.SetValue(item, Convert.ChangeType(value, column.PropertyType, CultureInfo.InvariantCulture));
        }

        return item;
    }

    public static TableRow ToRow(T item)
    {
        var row = new TableRow();
        foreach (var column in Columns)
        {
            row[column.Name] = column.GetValue(item) switch
            {
                bool flag => flag,
                IFormattable number => new TableCell(N: number.ToString(null, CultureInfo.InvariantCulture)),
                var text => text?.ToString() ?? "",
            };
        }

        return row;
    }
}
