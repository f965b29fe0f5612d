/*
 * Reads the file synchronously, after PlayerRequest has authenticated the token, and wraps the
 * bytes in a completed task.
 */
namespace Quorvel.Backend;

/// <summary>Asks for a stored file.</summary>
public sealed record DownloadFile(string Path, long MaxBytes) : PlayerRequest<byte[]>
{
    private protected override Task<byte[]> ServeForAsync(CloudBackend backend, string caller) =>
        Task.FromResult(backend.Files.Read(Path, MaxBytes));
}
