using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work and pixels to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly Vector2 Size = new(1000, 900);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-screen-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-fbdir", folder.FullName, "-screen", "0", $"{Size.X}x{Size.Y}x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour at a point, counted from the top left.</summary>
    public Color ColorAt(Vector2 point) => Capture()(point);

    /// <summary>The screen as it is now, as a function from points to colours.</summary>
    public Func<Vector2, Color> Capture()
    {
        // The server keeps its screen in a window dump: a header, a colour table, then rows of blue, green, red and a spare byte.
        const int HeaderSizeField = 0, BytesPerRowField = 12, ColorCountField = 19, BytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var rows = Field(HeaderSizeField) + Field(ColorCountField) * BytesPerColor;
        return point =>
        {
            var pixel = rows + (int)point.Y * Field(BytesPerRowField) + (int)point.X * 4;
            return Color.FromBytes(dump[pixel + 2], dump[pixel + 1], dump[pixel]);
        };
    }

    /// <summary>Puts a window of another program over the whole screen, until disposed of.</summary>
    public IDisposable Cover() => new Cover(Name);

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

/// <summary>A plain window over the whole screen, from a connection of its own.</summary>
internal sealed partial class Cover : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly nint display;

    public Cover(string displayName)
    {
        display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, (uint)VirtualDisplay.Size.X,
            (uint)VirtualDisplay.Size.Y, 0, 0, 0);
        _ = XMapRaised(display, window);
        _ = XSync(display, 0);
    }

    // Closing the connection destroys its window.
    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nint border, nint background);

    [LibraryImport(X11)]
    private static partial int XMapRaised(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
