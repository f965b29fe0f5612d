namespace Quorvel.Backend;

/// <summary>Asks for the records of a collection that match a query.</summary>
public sealed record QueryRecords(string Path, RealtimeQuery Query) : PlayerRequest<List<RealtimeRecord>>
{
    private protected override Task<List<RealtimeRecord>> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Realtime.QueryAsync(caller, Path, Query);
}
