namespace Quorvel.Backend;

/// <summary>Removes a record of the realtime store.</summary>
public sealed record RemoveRecord(string Path) : PlayerRequest<Done>
{
    private protected override Task<Done> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Realtime.RemoveAsync(caller, Path);
}
