using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Desktop.Tests;

/// <summary>The real desktop program in a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logFile;

    public RunningProgram(string? display, string dataFolder, string scene = QuorvelGame.FirstScene)
    {
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder, "--seed", "7", "--scene", scene];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["LC_ALL"] = "C";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        logFile = Path.Combine(dataFolder, "logs", "quorvel.log");
    }

    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    /// <summary>Waits until something holds; fails if the program ends or patience runs out first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Never came true: {description}\n{(process.HasExited ? errors.Result : "")}\n{Log}");
        }
    }

    /// <summary>Waits for the program to end by itself, and returns its exit code and error stream.</summary>
    public (int Code, string Errors) Exit()
    {
        Assert.True(process.WaitForExit(Patience), "The program is still running.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends the program as logging out does.</summary>
    public (int Code, string Errors) Close()
    {
        process.Terminate();
        return Exit();
    }

    public void Dispose()
    {
        process.Terminate();
        process.Dispose();
    }
}
