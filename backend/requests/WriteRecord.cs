namespace Quorvel.Backend;

/// <summary>Replaces a record or merges members into it; in a chat room, posts a message.</summary>
public sealed record WriteRecord(string Path, string Json, bool Merge) : PlayerRequest<Done>
{
    public bool IsChatMessage() => RecordPath.IsInChat(Path);

    private protected override Task<Done> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Realtime.WriteAsync(caller, Path, Json, Merge);
}
