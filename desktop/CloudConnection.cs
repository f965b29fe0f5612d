using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>Chooses the game's back end: the embedded one in the data folder, or a server's.</summary>
internal static class CloudConnection
{
    /// <summary>Returns at once: the embedded back end opens off the main thread.</summary>
    /// <param name="opened">Ends once the embedded back end is open, or with the reason that it cannot be.</param>
    public static CloudClient Open(string dataFolder, LaunchOptions options, out Task opened)
    {
        ICloudTransport transport;
        if (options.Server is { } server)
        {
            transport = new HttpTransport(server);
            opened = Task.CompletedTask;
        }
        else
        {
            var opening = Task.Run(() => CloudBackend.Open(new BackendOptions
            {
                DataFolder = Path.Combine(dataFolder, "backend"),
                Design = DesignTables.Load(Resources.Folder),
                Seed = options.Seed,
                ReportFault = fault => Log.Exception(fault),
            }));
            transport = EmbeddedTransport.InBackground(() => opening.GetAwaiter().GetResult());
            opened = opening;
        }

        return new CloudClient(transport, Path.Combine(dataFolder, "device"), TimeProvider.System);
    }

    /// <summary>Stops the start when the player's own database cannot be read, before anything can be written to it.</summary>
    /// <exception cref="StartupException">The database is damaged or too new.</exception>
    public static void ThrowIfRefused(Task opened)
    {
        if (opened.Exception?.InnerException is not StorageException refusal)
            return;
        Log.Error(refusal.Message);
        throw new StartupException(
            $"{refusal.Message} It has been left as it is: put back a copy, or move it away to start with a new one.",
            refusal);
    }
}
