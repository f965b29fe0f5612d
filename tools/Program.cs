namespace Quorvel.Tools;

internal static class Program
{
    // TODO: the developer commands.
    private static int Main() => 0;
}
