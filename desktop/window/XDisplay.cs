using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The two things that must be asked of the X server directly, because the window library cannot tell.</summary>
public static unsafe partial class XDisplay
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>Why no window can be opened, or null if one can. The window library crashes instead of reporting it.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return "There is no display to open a window on.";

        // The connection is left open: a server that loses its last client resets, and the window library would crash on that.
        var hasOpenGl = NativeLibrary.TryLoad(OpenGl, out _) && XQueryExtension(display, "GLX", out _, out _, out _) != 0;
        return hasOpenGl ? null : "The display has no OpenGL, which the game needs.";
    }

    /// <summary>
    /// Whether a press of the left button is waiting to be polled. The window library keeps only the button's last state, and so
    /// misses a click that begins and ends within one frame, as a tap on a touchpad can.
    /// </summary>
    internal static bool IsPressWaiting()
    {
        if (!OperatingSystem.IsLinux() || GetWindowDisplay() is not (not 0 and var display))
            return false;

        var found = false;
        ButtonEvent unused;
        _ = XCheckIfEvent(display, &unused, &NotePress, &found);
        return found;
    }

    // Never accepts the event, which therefore stays in the queue.
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, bool* found)
    {
        *found |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XCheckIfEvent(
        nint display, ButtonEvent* accepted, delegate* unmanaged<nint, ButtonEvent*, bool*, int> accepts, bool* argument);

    [LibraryImport(OpenGl, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetWindowDisplay();

    // The 64-bit layout, as far as it is read.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
