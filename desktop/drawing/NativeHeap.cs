using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The C library's allocator, from which painted pixels come, and textures too under software OpenGL.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left alone, Linux's allocator raises that threshold as it
    /// goes and keeps them, which cost 150 MB over a tour of the backdrops.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            _ = ((delegate* unmanaged<int, int, int>)set)(MapThresholdSetting, LargeBlockBytes);
    }
}
