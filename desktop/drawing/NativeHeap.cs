using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The C library's allocator, from which painted pixels come, and textures too under software OpenGL.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int ArenaCountSetting = -8;
    private const int LargeBlockBytes = 256 << 10;
    private const int Arenas = 2;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left alone, Linux's allocator raises that threshold as it
    /// goes and keeps them, which cost 150 MB over a tour of the backdrops. It also keeps the blocks that the painting threads
    /// freed in an area of memory for each thread, up to eight for each core, which cost 10 MB over the lobby and a chapter.
    /// All threads share two areas here; they allocate too seldom at once to wait much for each other. It is called before
    /// the first threads start, since a thread keeps the area that it was given.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            return;

        var setting = (delegate* unmanaged<int, int, int>)set;
        _ = setting(MapThresholdSetting, LargeBlockBytes);
        _ = setting(ArenaCountSetting, Arenas);
    }
}
