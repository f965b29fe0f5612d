/*
 * Builds the bench command, whose action runs the benchmarks that pass the filter inside
 * VirtualScreen, with one Figures shared by them all.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>The <c>bench</c> command, which runs every method marked with <see cref="BenchmarkAttribute"/>.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var filter = Jobs.Filter();
        var command = new Command("bench", "Prints the speed and memory figures, one per line.") { filter };
        command.SetAction(given => VirtualScreen.Run(() => Run(given.GetRequiredValue(filter))));
        return command;
    }

    private static int Run(string filter)
    {
        var figures = new Figures();
        // Jobs.Run stands first, since AreWithinLimits is final only once the benchmarks have
        // reported.
        return Jobs.Run<BenchmarkAttribute, Figures>(filter, figures) && figures.AreWithinLimits ? 0 : 1;
    }
}
