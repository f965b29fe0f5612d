/*
 * Turns the command line into a LaunchOptions record and plays the game with it. Main declares the
 * options and gives the command an action; parsing passes the value of --server through
 * ReadServer, and the action calls Run. Run decides the exit code: 0 once the game has quit, or 1
 * with the reason on the error stream after a StartupException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvel.Backend;

namespace Quorvel.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the settings, the database and the log.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var seed = new Option<int?>("--seed") { Description = "Seeds the game's random numbers." };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start in, for developers.",
            DefaultValueFactory = _ => QuorvelGame.FirstScene,
        };
        var server = new Option<ServerAddress?>("--server")
        {
            Description = "Plays on a shared server in place of the built-in back end.",
            HelpName = "URL",
            CustomParser = ReadServer,
        };

        var command = new RootCommand("Quorvel: hold the street, loop back in time, hold it again.")
        {
            dataFolder, server, seed, scene,
        };
        // The seed option is nullable so that a given 0 differs from none given; only without one
        // is a random seed drawn.
        command.SetAction(given => Run(new LaunchOptions(
            given.GetRequiredValue(dataFolder),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetRequiredValue(scene),
            given.GetValue(server))));

        // A crash is left unhandled, so that it reaches the log.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static ServerAddress? ReadServer(ArgumentResult argument)
    {
        if (!ServerAddress.TryParse(argument.Tokens[0].Value, out var address))
            argument.AddError(ServerAddress.Rule);
        // After an error this value goes unused: a parse with errors reports them and does not run
        // the command's action.
        return address;
    }

    private static int Run(LaunchOptions options)
    {
        try
        {
            DesktopGame.Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
