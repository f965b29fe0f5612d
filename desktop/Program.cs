namespace Quorvel.Desktop;

internal static class Program
{
    // TODO: open the window and run the game.
    private static int Main() => 0;
}
