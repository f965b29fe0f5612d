using Quorvel.Backend;
using Quorvel.Online;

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
        var probe = "";
        try
        {
            if (FolderLink.FindDead(path) is var (link, target))
            {
                throw new StartupException(
                    FolderLink.Refusal(path, link, target),
                    folder: new(FolderProblem.LeadsNowhere, path, Link: link, LinkTarget: target));
            }

            FullPath = Directory.CreateDirectory(path).FullName;
            probe = Path.Combine(FullPath, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system names the file that it was asked to make, whose name is drawn at random: the folder is what refuses.
            var words = probe == "" ? failure.Message : failure.Message.Replace(probe, FullPath, StringComparison.Ordinal);
            var advice = "Make it writable, or choose another with --data-dir.";
            throw new StartupException(
                $"The data folder {path} cannot be written to: {words.TrimEnd('.')}. {advice}",
                failure,
                new FolderRefusal(FolderProblem.NotWritable, path, words));
        }

        try
        {
            // The system lets go of the file when the process ends, however it ends.
            claim = File.Open(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Another copy of Quorvel is using the data folder {FullPath}: close that copy first.",
                failure,
                new FolderRefusal(FolderProblem.Taken, FullPath));
        }
    }

    /// <summary>The platform's place for a user's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvel");

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();
}
