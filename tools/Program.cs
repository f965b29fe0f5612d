/*
 * Starts the developers' tools. Main sends two special argument lists straight to a benchmark, and
 * everything else to Run, where the command line is parsed into one of the subcommands and its
 * result becomes the exit code.
 */
using System.CommandLine;

namespace Quorvel.Tools;

internal static class Program
{
    /// <summary>
    /// A list pattern needs the exact length, so the bare window argument without a folder falls
    /// through to Run.
    /// </summary>
    private static int Main(string[] arguments) => arguments switch
    {
        [StartBenchmarks.BareWindowArgument, var folder] => StartBenchmarks.ShowBareWindow(folder),
        [MemoryBenchmarks.ChapterTourArgument] => MemoryBenchmarks.TourChapters(),
        _ => Run(arguments),
    };

    private static int Run(string[] arguments) => new RootCommand("Tools for Quorvel's developers.")
    {
        ShotsCommand.Create(),
        BenchCommand.Create(),
        LoadCommand.Create(),
        SoundsCommand.Create(),
        FiguresCommand.Create(),
        SceneryCommand.Create(),
        SoakCommand.Create(),
        CampaignCommand.Create(),
    }.Parse(arguments).Invoke();
}
