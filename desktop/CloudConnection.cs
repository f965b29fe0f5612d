using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>Chooses the game's back end: the embedded one in the data folder, or a server's.</summary>
internal static class CloudConnection
{
    /// <summary>Returns at once: the embedded back end opens off the main thread.</summary>
    public static CloudClient Open(string dataFolder, LaunchOptions options)
    {
        ICloudTransport transport = options.Server is { } server
            ? new HttpTransport(server)
            : EmbeddedTransport.InBackground(() => CloudBackend.Open(new BackendOptions
            {
                DataFolder = Path.Combine(dataFolder, "backend"),
                Design = DesignTables.Load(Resources.Folder),
                Seed = options.Seed,
                ReportFault = fault => Log.Exception(fault),
            }));
        return new CloudClient(transport, Path.Combine(dataFolder, "device"), TimeProvider.System);
    }
}
