using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quorvel.Harness;

/// <summary>
/// Makes a file read-only for this process until disposed of. The system's administrator writes a file whatever its mode,
/// so for them it is marked immutable instead, which the system refuses to write, rename or delete even for them.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFile : IDisposable
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string path;
    private readonly UnixFileMode mode;

    public ReadOnlyFile(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
            ChangeAttributes("+i");
        else
            File.SetUnixFileMode(path, Readable);
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            ChangeAttributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    private void ChangeAttributes(string change)
    {
        using var tool = Process.Start("chattr", [change, path]);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} failed on {path}: its file system may not keep that mark.");
    }
}
