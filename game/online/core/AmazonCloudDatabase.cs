namespace Ventaro.CloudService.AWS;

/// <summary>Reads the per-account tables, as raw rows or as typed items.</summary>
public sealed class AmazonCloudDatabase(AmazonCloudCore cloudCore) : CloudServiceBase<AmazonCloudCore>(cloudCore), ICloudDatabase
{
    public Task<IReadOnlyList<TableRow>> QueryAmazonAsync(TableQuery query, CancellationToken cancellationToken) =>
        QueryAsync(query, nameof(QueryAmazonAsync), cancellationToken);

    /// <summary>Reads the item with this hash key; null when there is none.</summary>
    public async Task<T?> PullDataAsync<T>(string key, CancellationToken cancellationToken)
        where T : class, new()
    {
        var query = new TableQuery(TableMapping<T>.TableName, key);
        var rows = await QueryAsync(query, $"PullDataAsync<{typeof(T).Name}>", cancellationToken);
        return rows.Count == 0 ? null : TableMapping<T>.ToItem(rows[0]);
    }

    /// <summary>Saves an item. Its own key columns say which row is written; <paramref name="key"/> is not used.</summary>
    public Task PushDataAsync<T>(string key, T data, CancellationToken cancellationToken)
        where T : class, new()
    {
        var (table, row) = (TableMapping<T>.TableName, TableMapping<T>.ToRow(data));
        return CloudCore.Dispatcher.SendAsync(cloud => cloud.PutAsync(table, row), cancellationToken);
    }

    private async Task<IReadOnlyList<TableRow>> QueryAsync(TableQuery query, string operation, CancellationToken token)
    {
        var rows = await CloudCore.Dispatcher.SendAsync(cloud => cloud.QueryAsync(query.TableName, query.AccountId), token);
        if (token.IsCancellationRequested)
            throw new TaskCanceledException();
        return rows ?? throw new InvalidOperationException($"{operation} result is null");
    }
}
