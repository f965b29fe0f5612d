namespace Quorvel.Backend;

/// <summary>Asks for one record of the realtime store: a list of one, or of none.</summary>
public sealed record ReadRecord(string Path) : PlayerRequest<List<RealtimeRecord>>
{
    private protected override Task<List<RealtimeRecord>> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Realtime.ReadAsync(caller, Path);
}
