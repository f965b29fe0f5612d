/*
 * Builds the figures command, whose action passes the folder and the filter to FigureSheets.Write
 * and returns its result as the exit code, so a filter that matches no figure ends in 1.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>"figures DIR [filter]".</summary>
internal static class FiguresCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the sheets are written." };
        var filter = new Argument<string>("filter") { Description = "A piece of \"rig/figure\".", DefaultValueFactory = _ => "" };
        var command = new Command("figures", "Paints contact sheets of figures and their clips.") { folder, filter };
        command.SetAction(result => FigureSheets.Write(result.GetRequiredValue(folder), result.GetRequiredValue(filter)));
        return command;
    }
}
