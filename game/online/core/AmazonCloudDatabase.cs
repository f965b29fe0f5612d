/*
 * Reads rows by hash key and writes single items, sending the calls through the core's dispatcher.
 * Both reads end in QueryAsync, which turns a cancellation or a null result into an exception;
 * PullDataAsync then lets the item type build itself from the first row. A write runs the other
 * way: ToRow turns the item's settable properties into cells, and the put sends them.
 */
using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

/// <summary>Reads the per-account tables, as raw rows or as typed items.</summary>
public sealed class AmazonCloudDatabase(AmazonCloudCore cloudCore) : CloudServiceBase<AmazonCloudCore>(cloudCore), ICloudDatabase
{
    public Task<IReadOnlyList<TableRow>> QueryAmazonAsync(TableQuery query, CancellationToken cancellationToken) =>
        QueryAsync(query, nameof(QueryAmazonAsync), cancellationToken);

    /// <summary>Reads the item with this hash key; null when there is none.</summary>
    public async Task<T?> PullDataAsync<T>(string key, CancellationToken cancellationToken)
        where T : class, ITableItem<T>
    {
        var query = new TableQuery(T.TableName, key);
        var rows = await QueryAsync(query, $"PullDataAsync<{typeof(T).Name}>", cancellationToken);
        // Rows after the first are ignored.
        return rows.Count == 0 ? null : T.FromRow(rows[0]);
    }

    /// <summary>Saves an item. Its own key columns say which row is written; <paramref name="key"/> is not used.</summary>
    public Task PushDataAsync<T>(string key, T data, CancellationToken cancellationToken)
        where T : class, ITableItem<T>
    {
        // The row is built before the send, so changing the item afterwards does not alter what is
        // written.
        var (table, row) = (T.TableName, ToRow(data));
        return CloudCore.Dispatcher.SendAsync(cloud => cloud.PutAsync(table, row), cancellationToken);
    }

    private static TableRow ToRow(object item)
    {
        var row = new TableRow();
        foreach (var column in item.GetType().GetProperties().Where(property => property.CanWrite))
        {
            // A null property matches neither type pattern and falls to the last arm, so its
            // column is still written, as empty text.
            row[column.Name] = column.GetValue(item) switch
            {
                bool flag => flag,
                IFormattable number => new TableCell(N: number.ToString()),
                var text => text?.ToString() ?? "",
            };
        }

        return row;
    }

    private async Task<IReadOnlyList<TableRow>> QueryAsync(TableQuery query, string operation, CancellationToken token)
    {
        var rows = await CloudCore.Dispatcher.SendAsync(cloud => cloud.QueryAsync(query.TableName, query.AccountId), token);
        // Checked after the await as well, so a reply that arrives despite a cancellation is
        // dropped.
        if (token.IsCancellationRequested)
            throw new TaskCanceledException();
        // An empty list passes through; only null throws, with the operation's name in the
        // message.
        return rows ?? throw new InvalidOperationException($"{operation} result is null");
    }
}
