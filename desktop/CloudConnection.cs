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
            var opening = Task.Run(() => OpenEmbedded(dataFolder, options));
            transport = EmbeddedTransport.InBackground(() => opening.GetAwaiter().GetResult());
            opened = opening;
        }

        return new CloudClient(transport, Path.Combine(dataFolder, "device"), TimeProvider.System);
    }

    /// <summary>A back end that refuses every request with the reason that the program cannot start.</summary>
    public static CloudClient Refusing(StartupException refusal)
    {
        var transport = EmbeddedTransport.InBackground(() => throw new StorageException(refusal.Message, refusal));

        // No request gets as far as a sign-in, so this folder is never made.
        return new CloudClient(transport, Path.Combine(Path.GetTempPath(), "quorvel-refused"), TimeProvider.System);
    }

    /// <summary>
    /// Ends the program with the reason that the player's own database could not be opened, once the game has shown it in
    /// the window and the player has quit. Nothing could be written to the database meanwhile.
    /// </summary>
    /// <exception cref="StartupException">The database is damaged or too new.</exception>
    public static void ThrowIfRefused(Task opened)
    {
        if (opened.Exception?.InnerException is StorageException refusal)
            throw new StartupException(refusal.Message, refusal);
    }

    // Every request that the game makes then fails with this reason, which is what the start-up shows.
    private static CloudBackend OpenEmbedded(string dataFolder, LaunchOptions options)
    {
        try
        {
            return CloudBackend.Open(new BackendOptions
            {
                DataFolder = Path.Combine(dataFolder, "backend"),
                Design = DesignTables.Load(Resources.Folder),
                Seed = options.Seed,
                ReportFault = fault => Log.Exception(fault),
            });
        }
        catch (StorageException refusal)
        {
            var reason = $"{refusal.Message} It has been left as it is: put back a copy, or move it away to start with a new one.";
            Log.Error(reason);
            throw new StorageException(reason, refusal);
        }
    }
}
