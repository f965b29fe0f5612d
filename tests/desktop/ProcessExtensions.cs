using System.Diagnostics;

namespace Quorvel.Desktop.Tests;

internal static class ProcessExtensions
{
    /// <summary>Asks a process to end in good order, and kills it if it does not.</summary>
    public static void Terminate(this Process process)
    {
        if (process.HasExited)
            return;

        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(RunningProgram.Patience))
            process.Kill();
    }
}
