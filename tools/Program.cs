using System.CommandLine;

namespace Quorvel.Tools;

internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is [StartBenchmarks.BareWindowArgument, var folder] ? StartBenchmarks.ShowBareWindow(folder) : Run(arguments);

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
