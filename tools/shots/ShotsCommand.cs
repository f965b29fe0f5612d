/*
 * Declares the command line and, when it is invoked, opens one hidden window on a virtual screen
 * and passes a single studio to all the marked methods that the filter lets through.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>The <c>shots</c> command, which runs every method marked with <see cref="ShotsAttribute"/>.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures are saved." };
        var filter = Jobs.Filter();
        var command = new Command("shots", "Saves a PNG of every screen.") { folder, filter };
        command.SetAction(given => VirtualScreen.Run(() => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter))));
        return command;
    }

    private static int Run(DirectoryInfo folder, string filter)
    {
        // Does nothing if the folder is already there, so pictures from earlier runs stay unless
        // overwritten.
        folder.Create();
        using var window = GameWindow.OpenHidden();
        return Jobs.Run<ShotsAttribute, Studio>(filter, new Studio(window, folder.FullName)) ? 0 : 1;
    }
}
