namespace Quorvel.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The size of the screen that everything is laid out for, and of a run without a window.</summary>
    public static readonly Vector2 ReferenceSize = new(800, 1280);

    static Device() => ProcessState.OnReset(() =>
    {
        ScreenSize = ReferenceSize;
        IsQuitting = KeepsScreenAwake = false;
        Closing = null;
        Orientation = ScreenOrientation.Portrait;
    });

    /// <summary>
    /// Raised once after <see cref="Quit"/>. Frames go on until the handlers' tasks end, for three seconds at most.
    /// </summary>
    public static event Func<Task>? Closing;

    /// <summary>The size in pixels of the area that the game draws in; the host sets it.</summary>
    public static Vector2 ScreenSize { get; set; } = ReferenceSize;

    /// <inheritdoc cref="IPlatform.Language"/>
    public static string Language => Platform.Language;

    /// <summary>The operating system: "Windows", "MacOS" or "Linux".</summary>
    public static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    /// <summary>The application's version, such as "1.0.1". Its last number is the build.</summary>
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <inheritdoc cref="IPlatform.SupportsAstcTextures"/>
    public static bool SupportsAstcTextures => Platform.SupportsAstcTextures;

    /// <summary>The game's wish that the screen never sleeps. A desktop keeps to its own power settings.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>The way up that the game asks for. A desktop's window does not turn.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    public static bool IsQuitting { get; private set; }

    internal static IPlatform Platform { get; set; } = new HeadlessPlatform();

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not a web address and was not opened.");
            return false;
        }
        Platform.OpenLink(link);
        return true;
    }

    /// <summary>Does nothing: a desktop cannot vibrate.</summary>
    public static void Vibrate(long milliseconds) { }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public static void Quit() => IsQuitting = true;

    internal static async Task RaiseClosing() =>
        await Task.WhenAll(Closing?.GetInvocationList().Cast<Func<Task>>().Select(handler => handler()) ?? []);
}
