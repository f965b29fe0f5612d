using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The C library's allocator, from which painted pixels come, and textures too under software OpenGL.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 256 << 10;
    private const int AreaCountSetting = -8;
    private const int MostAreas = 2;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left alone, Linux's allocator raises that threshold as it
    /// goes and keeps them, which cost 150 MB over a tour of the backdrops. The threads that paint share two areas of the heap
    /// rather than keep one each, up to eight a core, with what each has freed; set before the window opens, this bounds every
    /// painter and worker thread started after it.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
        {
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdSetting, LargeBlockBytes);
            _ = ((delegate* unmanaged<int, int, int>)set)(AreaCountSetting, MostAreas);
        }
    }
}
