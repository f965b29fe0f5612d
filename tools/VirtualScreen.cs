using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Gives a command a display on a Linux machine that has none.</summary>
internal static class VirtualScreen
{
    private const string RestartedVariable = "QUORVEL_VIRTUAL_SCREEN";

    /// <summary>Runs a command here if a window can be opened, or else starts this program again under xvfb-run.</summary>
    public static int Run(Func<int> command)
    {
        if (XDisplay.FindProblem() is not { } problem)
            return command();
        if (Environment.GetEnvironmentVariable(RestartedVariable) is not null)
            return Fail(problem);

        string[] again = ["dotnet", .. Environment.GetCommandLineArgs()];
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 900x1400x24", .. again]);
        start.Environment[RestartedVariable] = "1";
        try
        {
            using var process = Process.Start(start) ?? throw new Win32Exception();
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (Win32Exception)
        {
            return Fail($"{problem} Install xvfb to run without one.");
        }
    }

    private static int Fail(string problem)
    {
        Console.Error.WriteLine(problem);
        return 1;
    }
}
