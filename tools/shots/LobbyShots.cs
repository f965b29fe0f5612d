using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The lobby's main screen, menu, costumes, mail, ranks and chat.</summary>
internal static class LobbyShots
{
    [Shots]
    public static void MainScreen(Studio studio)
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby, TestAccounts.Advanced);
        game.Run(3);
        studio.Save("lobby_main");
        game.Click("Next");
        game.Click("Next");
        game.Click("GraphButton");
        game.Run(1);
        studio.Save("lobby_graph");
        game.Click("MenuButton");
        game.Run(1);
        studio.Save("lobby_menu");
    }
}
