using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The things that must be asked of the X server directly, because the window library cannot tell.</summary>
public static unsafe partial class XDisplay
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int VisibilityNotify = 15;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const int FullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;
    private const nint StructureNotifyMask = 1 << 17;
    private const int Success = 0;
    private const int MostWindowsDeep = 3;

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

    /// <summary>
    /// Opens a connection of its own on which the server reports whether the process's window is shown and covered; none
    /// where there is no such window. The window library reads the events of its own connection and drops those reports.
    /// </summary>
    internal static SightReports? WatchSight()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;
        if (FindWindowOf(display, XDefaultRootWindow(display), Environment.ProcessId, MostWindowsDeep) is not (not 0 and var window))
        {
            _ = XCloseDisplay(display);
            return null;
        }

        _ = XSelectInput(display, window, VisibilityChangeMask | StructureNotifyMask);
        return new SightReports(display, window);
    }

    // The window library names its window with the process's id; a window manager puts a frame or two around it.
    private static nint FindWindowOf(nint display, nint parent, int processId, int depth)
    {
        if (depth == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
            for (var i = 0; i < count; i++)
            {
                if (pid != 0 && ProcessIdOf(display, children[i], pid) == processId)
                    return children[i];
            }

            for (var i = 0; i < count; i++)
            {
                if (FindWindowOf(display, children[i], processId, depth - 1) is not 0 and var found)
                    return found;
            }

            return 0;
        }
        finally
        {
            if (children != null)
                _ = XFree(children);
        }
    }

    private static long ProcessIdOf(nint display, nint window, nint pid)
    {
        const nint Cardinal = 6;
        if (XGetWindowProperty(display, window, pid, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var value)
            != Success || value == null)
            return -1;
        var id = format == 32 && items == 1 ? *(long*)value : -1;
        _ = XFree(value);
        return id;
    }

    /// <summary>The server's reports on one window, read without waiting.</summary>
    internal sealed class SightReports(nint display, nint window) : IDisposable
    {
        /// <summary>Applies what has been reported since the last call.</summary>
        public void ReadInto(WindowSight sight)
        {
            SightEvent report;
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, &report);
                if (report.Window != window)
                    continue;
                WindowSight.Change? change = report.Type switch
                {
                    MapNotify => WindowSight.Change.Mapped,
                    UnmapNotify => WindowSight.Change.Unmapped,
                    VisibilityNotify when report.State == FullyObscured => WindowSight.Change.Covered,
                    VisibilityNotify => WindowSight.Change.Uncovered,
                    _ => null,
                };
                if (change is { } known)
                    sight.Apply(known);
            }
        }

        public void Dispose() => _ = XCloseDisplay(display);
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

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out int count);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type, out nint actualType,
        out int format, out nint items, out nint bytesAfter, out byte* value);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, nint window, nint mask);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, SightEvent* next);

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

    // The 64-bit layout of the map, unmap and visibility events, as far as it is read. The first two name the window reported
    // on after the one that asked; the third names it in that place and has its state there.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct SightEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] private nint first;
        [FieldOffset(40)] private nint second;

        public readonly nint Window => Type == VisibilityNotify ? first : second;

        public readonly int State => (int)second;
    }
}
