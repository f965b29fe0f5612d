using System.Buffers.Binary;
using System.Diagnostics;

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

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
