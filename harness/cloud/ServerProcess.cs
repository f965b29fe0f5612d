using System.Diagnostics;
using Quorvel.Backend;
using Quorvel.Server;

namespace Quorvel.Harness;

/// <summary>The real server program on loopback, in a process of its own that can be killed and started again.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string AnyFreePort = "http://127.0.0.1:0";
    private static readonly TimeSpan CommandTimeLimit = TimeSpan.FromMinutes(1);

    private readonly string[] arguments;
    private Process? process;

    /// <summary>Returns once the server takes requests.</summary>
    /// <param name="dataFolder">The server's data folder.</param>
    /// <param name="arguments">Further settings, as on its command line.</param>
    public ServerProcess(string dataFolder, params string[] arguments)
    {
        this.arguments = ["--DataFolder", dataFolder, .. arguments];
        Address = Start(AnyFreePort);
    }

    public ServerAddress Address { get; }

    /// <summary>The processor time used since the last start, which other work on the machine hardly changes.</summary>
    public TimeSpan ProcessorTime => process?.TotalProcessorTime ?? TimeSpan.Zero;

    /// <summary>Ends the process at once, with no chance to finish anything.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>Starts the server again, on the same data and at the same address.</summary>
    public void Restart()
    {
        Kill();
        Start(Address.Uri.AbsoluteUri);
    }

    public void Dispose() => Kill();

    /// <summary>
    /// Runs one of the program's commands to its end, and returns its exit code and what it wrote to its error stream. With
    /// no command, the program serves on any free port, so this returns only when it refuses to start.
    /// </summary>
    public static (int ExitCode, string Error) RunCommand(string dataFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(CloudServer).Assembly.Location, .. arguments, "--DataFolder", dataFolder, "--Urls", AnyFreePort])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The server cannot be started.");
        var error = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();

        // A program that serves where it should have refused is stopped, and the test that expected a refusal fails.
        if (!process.WaitForExit(CommandTimeLimit))
        {
            process.Kill();
            process.WaitForExit();
            return (-1, "The command was still running after a minute, and was stopped.");
        }

        process.WaitForExit();
        return (process.ExitCode, error.GetAwaiter().GetResult().Trim());
    }

    private ServerAddress Start(string url)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CloudServer).Assembly.Location, "--Urls", url, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("The server cannot be started.");
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(CloudServer.ListeningOn, StringComparison.Ordinal))
                continue;

            // Unread output would fill the pipe and stall the server.
            _ = process.StandardOutput.ReadToEndAsync();
            return ServerAddress.Parse(line[CloudServer.ListeningOn.Length..]);
        }

        throw new InvalidOperationException("The server ended before it was listening.");
    }
}
