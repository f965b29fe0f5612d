using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The battle's controls, the chapter map and the boss warning.</summary>
internal static class HudShots
{
    [Shots]
    public static void Panels(Studio studio)
    {
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, TestAccounts.Advanced);
        var battle = game.Battle;
        battle.controller.AddMoney(900);
        game.Click("AutoButton");
        game.Run(12);
        studio.Save("hud-quests");

        game.Click("Tabs/Weapon");
        battle.controller.StartSpawnBoss();
        game.Run(1.4);
        studio.Save("hud-boss-warning");
        game.Run(4);
        studio.Save("hud-weapons");

        game.Click("Tabs/Stat");
        game.Run(0.5);
        studio.Save("hud-stats");

        game.Click("GrowthPanel/Expand");
        game.Click("CharacterPanel/Expand");
        game.Run(0.5);
        studio.Save("hud-collapsed");

        game.Click("MapButton");
        game.Run(0.5);
        studio.Save("chapter-map");
    }
}
