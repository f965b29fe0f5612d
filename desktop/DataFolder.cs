using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>The folder of the player's settings, database and log, claimed for this copy of the program.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartupException">
    /// The folder cannot be made or written to, its path passes through a link to nothing, or another copy is using it.
    /// </exception>
    public DataFolder(string path)
    {
        try
        {
            if (FolderLink.FindDead(path) is var (link, target))
            {
                var reason = $"'{link}' is a link to '{target}', {FolderLink.Nowhere}";
                throw new StartupException($"The data folder '{path}' cannot be made: {reason}");
            }

            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {failure.Message}", failure);
        }

        try
        {
            // The system lets go of the file when the process ends, however it ends.
            claim = File.Open(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of Quorvel is using the data folder '{FullPath}'.", failure);
        }
    }

    /// <summary>The platform's place for a user's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvel");

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();
}
