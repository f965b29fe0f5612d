using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The user's language, clipboard, graphics card and browser.</summary>
internal sealed unsafe partial class DesktopPlatform : IPlatform
{
    private const string DefaultLanguage = "en";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // The process's own culture is invariant, so the system is asked. Its answers look like "ko-KR" or "ko_KR.UTF-8".
    public string Language { get; } = SystemLocale()?.Split('-', '_', '.')[0] is { Length: 2 } code ? code : DefaultLanguage;

    public string Clipboard
    {
        get => Marshal.PtrToStringUTF8((nint)Raylib.GetClipboardText()) ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // The window library keeps the card's extensions to itself, but gives no texture in a format that the card lacks.
    public bool SupportsAstcTextures
    {
        get
        {
            const int BlockSide = 4, BlockBytes = 16;
            var block = stackalloc byte[BlockBytes];
            var texture = Rlgl.LoadTexture(block, BlockSide, BlockSide, PixelFormat.CompressedAstc4X4Rgba, 1);
            Rlgl.UnloadTexture(texture);
            return texture != 0;
        }
    }

    public void OpenLink(Uri address)
    {
        // The address is one argument of a known program; no shell ever reads it.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"'{address}' could not be opened: {failure.Message}");
        }
    }

    private static string? SystemLocale()
    {
        if (!OperatingSystem.IsWindows())
            return LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 });

        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int capacity);
}
