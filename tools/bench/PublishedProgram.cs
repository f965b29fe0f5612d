using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>
/// The program as a player gets it: the folder that <c>dotnet publish desktop</c> makes, with code compiled ahead of time. It
/// is published once per run of the benchmarks, from the checkout that this program was built in.
/// </summary>
internal static class PublishedProgram
{
    private static readonly Lazy<string> Program = new(Publish);

    /// <summary>The published program's file.</summary>
    public static string Path => Program.Value;

    private static string Publish()
    {
        var checkout = new DirectoryInfo(AppContext.BaseDirectory);
        while (checkout is not null && !File.Exists(System.IO.Path.Combine(checkout.FullName, "Quorvel.slnx")))
            checkout = checkout.Parent;
        if (checkout is null)
            throw new InvalidOperationException("The benchmarks publish the game from its checkout, and there is none above them.");

        var folder = System.IO.Path.Combine(checkout.FullName, "artifacts", "bench", "published");
        var start = new ProcessStartInfo(
            "dotnet", ["publish", System.IO.Path.Combine(checkout.FullName, "desktop"), "-c", "Release", "-o", folder])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("dotnet publish did not start.");
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"The game could not be published:\n{output}");
        return System.IO.Path.Combine(folder, OperatingSystem.IsWindows() ? "Quorvel.Desktop.exe" : "Quorvel.Desktop");
    }
}
