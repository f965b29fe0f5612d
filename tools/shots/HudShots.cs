/*
 * Opens a test battle in each method, brings it to a certain state with clicks and direct calls,
 * and saves frames through the studio. The clicks build on one another, so a frame shows what all
 * the earlier steps left open. The two language versions share one private method, which puts the
 * language into the file names so that neither overwrites the other's pictures.
 */
using Quorvel.Battle;
using Quorvel.Contract;
using Quorvel.Framework;
using Ventaro.Locale;

namespace Quorvel.Tools;

/// <summary>The battle's controls, the chapter map and the boss warning.</summary>
internal static class HudShots
{
    [Shots]
    public static void Panels(Studio studio)
    {
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, TestAccounts.Advanced);
        game.Battle.controller.AddMoney(900);
        game.Click("AutoButton");
        game.Run(12);
        studio.Save("hud-quests");

        game.Click("Tabs/Weapon");
        game.Run(0.5);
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

    [Shots]
    public static void BossWarning(Studio studio)
    {
        using var game = TestGame.InBattle();
        game.Battle.controller.StartSpawnBoss();
        game.Run(1.4);
        studio.Save("hud-boss-warning");
    }

    [Shots]
    public static void Crowded(Studio studio) => ShowEverything(studio, "en");

    [Shots]
    public static void Korean(Studio studio) => ShowEverything(studio, "ko");

    // As much as can be on the screen at once, to see that nothing overlaps.
    private static void ShowEverything(Studio studio, string language)
    {
        // The language and the guest's account are set up before the sign-in, so that the game
        // starts with both.
        using var game = new TestGame();
        game.Platform.Language = language;
        game.Backend.SeedGuest(account =>
        {
            // The preset runs first, so that the level of 210 and the zero VIP values replace its
            // own.
            TestAccounts.Advanced(account);
            (account.Level, account.VipLevel, account.VipPoint) = (210, 0, 0);
            account.EquippedForceMetals[account.BodyId] = ItemIds.EnhancedForceMetal;
        });
        game.SignIn();
        game.Enter(SceneNames.MainGameMode);
        game.Run(1);
        studio.Save("story-" + language);
        // The story page covers the battle after entering; it is saved, then closed before the
        // battle's buttons are clicked.
        game.PressBack();

        var (model, view) = (game.Battle.model, game.Battle.view);
        game.Click("AutoButton");
        game.Click("ForceMetalButton");
        game.Run(4);

        // One short of 1200, with the fever count already at what the model requires, so that the
        // single kill below takes place right at both marks.
        MainGameModel.MonsterKillCount = 1199;
        MainGameModel.MonsterKillCountFever = model.RequireKillCountFever;
        model.FeverDamageRate = 0.2f;
        game.KillMonsters(1);
        game.SpawnMonster(MonsterInformation.MonsterType.Named, z: 40, x: -3, health: 1e6);
        game.SpawnMonster(MonsterInformation.MonsterType.Named, z: 45, x: 3, health: 1e6);
        view.LevelupEffectView.Show("210");
        QVLUtility.ShowToastMessage(Locale.Text(TextIds.NamedAppeared));
        // Monsters, level-up effect and toast are all started before this one short run, so that
        // they share the frame.
        game.Run(0.6);
        studio.Save("hud-crowded-" + language);
    }
}
