using System.Runtime.InteropServices;

namespace Quorvel.Backend;

/// <summary>Tells a regular file from what only looks like one, which opening could wait on for ever.</summary>
internal static partial class FileKind
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const ushort TypeBits = 0xF000;

    /// <summary>
    /// What the path leads to when that is not a regular file: "a named pipe", "a folder", and so on; null for a regular file,
    /// for a path that leads nowhere, and on a system where it cannot be told.
    /// </summary>
    /// <remarks>A named pipe is opened only once something writes into it, and a device may never end.</remarks>
    public static string? NotRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "a folder" : null;
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (Statx(AtCurrentFolder, path, 0, StatxType, out var status) != 0)
                return null;
            return (status.Mode & TypeBits) switch
            {
                0x8000 => null,
                0x1000 => "a named pipe",
                0x4000 => "a folder",
                0x2000 or 0x6000 => "a device",
                0xC000 => "a socket",
                _ => "not a regular file",
            };
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call, as those before 2018 are.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out Status status);

    /// <summary>The kernel's description of a file, whose layout is the same on every processor; only its kind is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
