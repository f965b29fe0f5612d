/*
 * Loads the showcase scene and saves it twice: as it opens, then with an item picked and a name of
 * mixed scripts typed into the settings window.
 */
namespace Quorvel.Tools;

/// <summary>The sampler of the kit.</summary>
internal static class ShowcaseShots
{
    [Shots]
    public static void Showcase(Studio studio)
    {
        using var game = new TestGame();
        game.LoadScene("Showcase");
        game.Run(1);
        studio.Save("showcase");

        game.Click("Tabs/Items");
        game.Click("Content/shield");
        game.Click("SettingsButton");
        game.Type("Window/Name", "Gerald 좀비");
        game.Run(0.4);
        studio.Save("showcase-window");
    }
}
