namespace Quorvel.Desktop.Tests;

/// <summary>A test that needs a virtual screen. Where there can be none it is skipped, except in CI, where it fails.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    private static readonly string[] Programs = ["Xvfb", "xdotool"];

    public DisplayFactAttribute()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var missing = Array.Find(Programs, program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") is null)
            Skip = $"It needs a virtual screen, and {missing} is not installed.";
    }
}
