using System.Text;

namespace Quorvel.Backend;

/// <summary>Files and folders that only their user can read.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <exception cref="StorageException">The way to the folder passes through a link that leads nowhere.</exception>
    public static void CreateFolder(string path)
    {
        if (FolderLink.Refusal(path) is { } refusal)
            throw new StorageException(refusal);

        // On Windows the user's data folder is private already, and everything in it inherits that.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Refuses a folder in which other users can make, replace or delete files: they could swap the database for theirs, or
    /// place a journal beside it that it would take in. A folder that others can only read is the operator's choice.
    /// </summary>
    /// <exception cref="StorageException">Others can write in the folder.</exception>
    public static void RefuseShared(string folder)
    {
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(folder) & OthersWrite) != 0)
            throw new StorageException(
                $"The data folder {folder} can be written by other users: make it private first (chmod go-w '{folder}').");
    }

    /// <summary>Takes every right but its user's own from the files that exist of those given.</summary>
    public static void Restrict(params string[] files)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in files.Where(File.Exists))
        {
            if ((File.GetUnixFileMode(file) & ~ReadWrite) != 0)
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & ReadWrite);
        }
    }

    /// <summary>Makes a new, empty file that only its user can read, or fails if there is one already.</summary>
    public static void CreateEmpty(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        new FileStream(path, options).Dispose();
    }

    /// <summary>Replaces a file whole or not at all, and returns once it is on the disk.</summary>
    public static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;

        var draft = $"{path}.{Guid.NewGuid():N}.draft";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
