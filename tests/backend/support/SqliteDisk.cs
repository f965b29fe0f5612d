using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Backend.Tests;

/// <summary>
/// The disk under every SQLite file of this process, with bad spots that a test lays on it: a page that holds a spot's
/// marker cannot be written, so the commit that writes it fails and SQLite undoes it, as on a disk with a bad sector.
/// </summary>
/// <remarks>
/// SQLite's file layer makes its system calls through a table that a program may change, for this very purpose; the call
/// is the system's own while no spot is laid. Markers are unique, so the spots of one test never meet another's files.
/// </remarks>
internal static unsafe class SqliteDisk
{
    private const int IoError = 5;

    private static readonly Lock Guard = new();
    private static BadSpot[] spots = [];
    private static Vfs* vfs;
    private static nint systemWrite;

    /// <summary>Makes every write of a page that holds the marker fail, until disposed.</summary>
    public static BadSpot Lay(string marker)
    {
        var spot = new BadSpot(Encoding.UTF8.GetBytes(marker));
        lock (Guard)
        {
            if (spots is [])
                SetWrite(&Write);
            spots = [.. spots, spot];
        }

        return spot;
    }

    private static void Take(BadSpot spot)
    {
        lock (Guard)
        {
            spots = [.. spots.Where(laid => laid != spot)];
            if (spots is [])
                SetWrite(null);
        }
    }

    // Null puts the system's own call back.
    private static void SetWrite(delegate* unmanaged<int, byte*, nuint, long, nint> write)
    {
        fixed (byte* name = "pwrite\0"u8)
        {
            if (vfs is null)
            {
                vfs = sqlite3_vfs_find(null);
                systemWrite = vfs->GetSystemCall(vfs, name);
                if (systemWrite == 0)
                    throw new InvalidOperationException("SQLite's file layer has no pwrite call to change.");
            }

            if (vfs->SetSystemCall(vfs, name, write is null ? systemWrite : (nint)write) != 0)
                throw new InvalidOperationException("SQLite's file layer refused to change its write call.");
        }
    }

    // Called on SQLite's threads, where an exception would end the process.
    [UnmanagedCallersOnly]
    private static nint Write(int file, byte* buffer, nuint count, long offset)
    {
        var written = new ReadOnlySpan<byte>(buffer, (int)Math.Min(count, int.MaxValue));
        foreach (var spot in Volatile.Read(ref spots))
        {
            if (written.IndexOf(spot.Marker) < 0)
                continue;
            Interlocked.Increment(ref spot.failedWrites);
            Marshal.SetLastSystemError(IoError);
            return -1;
        }

        return ((delegate* unmanaged<int, byte*, nuint, long, nint>)systemWrite)(file, buffer, count, offset);
    }

    [DllImport("e_sqlite3")]
    private static extern Vfs* sqlite3_vfs_find(byte* name);

    /// <summary>The head of SQLite's file layer (its version 3), up to the calls that reach its system calls.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Vfs
    {
        private readonly int version;
        private readonly int fileSize;
        private readonly int maxPath;
        private readonly nint next;
        private readonly nint name;
        private readonly nint appData;
        private readonly nint open;
        private readonly nint delete;
        private readonly nint access;
        private readonly nint fullPathname;
        private readonly nint dlOpen;
        private readonly nint dlError;
        private readonly nint dlSym;
        private readonly nint dlClose;
        private readonly nint randomness;
        private readonly nint sleep;
        private readonly nint currentTime;
        private readonly nint getLastError;
        private readonly nint currentTimeInt64;
        private readonly delegate* unmanaged<Vfs*, byte*, nint, int> setSystemCall;
        private readonly delegate* unmanaged<Vfs*, byte*, nint> getSystemCall;

        public readonly int SetSystemCall(Vfs* self, byte* callName, nint call) => setSystemCall(self, callName, call);

        public readonly nint GetSystemCall(Vfs* self, byte* callName) => getSystemCall(self, callName);
    }

    /// <summary>A bad spot on the disk, there until disposed.</summary>
    public sealed class BadSpot(byte[] marker) : IDisposable
    {
        internal int failedWrites;

        internal byte[] Marker { get; } = marker;

        /// <summary>How many writes of a page that holds the marker have failed.</summary>
        public int FailedWrites => Volatile.Read(ref failedWrites);

        public void Dispose() => Take(this);
    }
}
