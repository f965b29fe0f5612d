/*
 * Runs the server, or marks or unmarks a tester and exits. Main splits the arguments into a
 * command and options, reads and checks the settings, opens the back end and then does one or the
 * other. Expected failures end in one line on the error output and exit code 1.
 */
namespace Quorvel.Server;

internal static class Program
{
    private const string Usage =
        "Usage: [add-tester ID | remove-tester ID] [--Urls URL] [--DataFolder PATH] [--PostgreSql TEXT]";

    private static async Task<int> Main(string[] arguments)
    {
        // The command is what stands before the first dash: "add-tester p1 --Urls X" gives two
        // words and leaves the rest as options. No words at all means serve.
        var command = arguments.TakeWhile(argument => !argument.StartsWith('-')).ToArray();
        if (command is not ([] or ["add-tester" or "remove-tester", _]) || arguments is ["--help" or "-h"])
            return Fail(Usage);

        try
        {
            var settings = ReadSettings(arguments[command.Length..]);
            settings.Check();
            using var backend = CloudBackend.Open(new BackendOptions
            {
                DataFolder = settings.DataFolder,
                PostgreSql = settings.PostgreSql,
                PostgreSqlWriters = settings.PostgreSqlWriters,
                Design = DesignTables.Load(settings.DesignFolder),
                // A fault that was reported and not thrown has no stack to show.
                ReportFault = fault => Console.Error.WriteLine(fault.StackTrace is null ? fault.Message : fault),
            });

            if (command is [var verb, var identityId])
                backend.Operator.SetTester(identityId, isTester: verb == "add-tester");
            else
                await ServeAsync(backend, settings);
            // Reached after a tester command, or once the server has shut down.
            return 0;
        }
        catch (CloudException refusal) when (refusal.Failure == CloudFailure.NotAuthorized)
        {
            return Fail("No player has that id.");
        }
        catch (Exception problem) when (problem is CloudException or StorageException or IOException or InvalidDataException
            or UnauthorizedAccessException or InvalidOperationException or FormatException or ArgumentException)
        {
            return Fail(problem.Message);
        }
    }

    /// <summary>
    /// The command line is added last, so it wins over the environment. Get returns null when
    /// nothing is set, hence the defaults.
    /// </summary>
    private static ServerSettings ReadSettings(string[] options) =>
        new ConfigurationBuilder().AddEnvironmentVariables("QUORVEL_").AddCommandLine(options).Build().Get<ServerSettings>()
        ?? new ServerSettings();

    private static async Task ServeAsync(CloudBackend backend, ServerSettings settings)
    {
        await using var server = await CloudServer.StartAsync(backend, settings);
        // Printed only after StartAsync has returned, so whoever waits for this line can connect
        // at once.
        Console.WriteLine($"{CloudServer.ListeningOn}{string.Join(' ', server.Urls)}");
        await server.WaitForShutdownAsync();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
