using Raylib_cs;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The native window, which shows the engine's scene between dark bars. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Quorvel";

    // Leaves room for the title bar and the task bar.
    private const float ShareOfMonitor = 0.86f;
    private const float LeastScale = 0.25f;

    private static readonly Raylib_cs.Color Bars = new(12, 9, 24);

    private readonly WindowSight sight = new();
    private XDisplay.SightReports? sightReports;

    private GameWindow(ConfigFlags flags)
    {
        if (XDisplay.FindProblem() is { } problem)
            throw new StartupException(problem);

        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)Device.ReferenceSize.X, (int)Device.ReferenceSize.Y, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened: OpenGL 3.3 is needed.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new QuadRenderer();
    }

    public QuadRenderer Renderer { get; }

    /// <summary>The quads of the last frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The game's screen within the window, in pixels from the bottom left.</summary>
    public Rect Screen => Letterbox.Fit(PixelSize);

    /// <summary>Whether the player has just asked to close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    private static Vector2 PixelSize =>
        OperatingSystem.IsMacOS() ? new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) : PointSize;

    // Only macOS counts the window and the mouse in points of several pixels.
    private static Vector2 PointSize => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>Opens the player's window, as large as suits the monitor.</summary>
    public static GameWindow Open()
    {
        var window = new GameWindow(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));

        var monitor = Raylib.GetCurrentMonitor();
        var monitorSize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Max(Letterbox.Fit(monitorSize * ShareOfMonitor).Size, Device.ReferenceSize * LeastScale);
        var corner = Raylib.GetMonitorPosition(monitor) + (monitorSize - size) / 2;
        Raylib.SetWindowMinSize((int)(Device.ReferenceSize.X * LeastScale), (int)(Device.ReferenceSize.Y * LeastScale));
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        window.sightReports = XDisplay.WatchSight();
        return window;
    }

    /// <summary>Opens an unseen window of the canvas's size that never waits for the monitor, for the tools.</summary>
    public static GameWindow OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>Whether any of the window can be seen now: it is neither minimized, nor off the screen, nor covered.</summary>
    public bool IsInSight()
    {
        sightReports?.ReadInto(sight);
        return sight.IsInSight(Raylib.IsWindowMinimized());
    }

    /// <summary>Shows the scene as it stands.</summary>
    public void Present()
    {
        Draw(Screen);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Saves the scene as it stands, fully sharp, as a PNG file of any size.</summary>
    public unsafe void SaveScreenshot(string path, Vector2 size)
    {
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Rlgl.EnableFramebuffer(target.Id);
        Renderer.Atlas.WaitsForSharpness = true;
        Draw(new Rect(0, 0, size.X, size.Y));
        Renderer.Atlas.WaitsForSharpness = false;
        var pixels = Rlgl.ReadScreenPixels((int)size.X, (int)size.Y);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);

        using var image = new SKPixmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888), (nint)pixels);
        using var png = image.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Raylib.MemFree(pixels);
        File.WriteAllBytes(path, png?.ToArray() ?? throw new IOException($"'{path}' could not be encoded."));
    }

    public void Dispose()
    {
        sightReports?.Dispose();
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Turns a mouse position into a point of the game's screen.</summary>
    internal Vector2 ToScreen(Vector2 mouse)
    {
        var pixel = mouse * PixelSize / PointSize + new Vector2(0.5f);
        return new Vector2(pixel.X, PixelSize.Y - pixel.Y) - Screen.Min;
    }

    private void Draw(Rect screen)
    {
        DrawPasses.Collect(DrawList, screen.Size);
        Raylib.ClearBackground(Bars);
        Renderer.Atlas.CanvasScale = screen.Height / Device.ReferenceSize.Y;
        Renderer.Draw(DrawList, screen.Min);
    }
}
