namespace Quorvel.Online;

/// <summary>The files that the back end's operator publishes.</summary>
public sealed class FileStorage
{
    /// <summary>Fails when the file is missing or longer than the limit.</summary>
    public Task<byte[]> DownloadAsync(string path, long maxBytes) =>
        CloudLink.SendAsync(cloud => cloud.DownloadAsync(path, maxBytes));
}
