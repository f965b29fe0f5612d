using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Linux's sound library prints dozens of errors while it looks for a device that is not there.</summary>
internal static unsafe class SoundSystemMessages
{
    public static void Mute()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears up the arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
