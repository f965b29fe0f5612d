/*
 * Stages battles in a test game and saves pictures of them, either single shots or short films at
 * given times. Most scenes start from InCrowd, which returns a running battle with four extra
 * monsters, then trigger one thing through the controller or the view and film what follows.
 * SaveHeadShot times a tap against the player's firing rhythm for Fights and Showpiece. Each scene
 * owns its game and disposes of it at the end, so nothing is staged on top of an earlier scene's
 * battle.
 */
using Quorvel.Battle;
using Quorvel.Data;

namespace Quorvel.Tools;

/// <summary>The battlefield: each character in a fight, and the spectacles as sequences of frames.</summary>
internal static class BattleShots
{
    /// <summary>Long enough for the welcome to scroll away.</summary>
    private const double NoticeSeconds = 16;

    [Shots]
    public static void Fights(Studio studio)
    {
        foreach (var character in Enum.GetValues<User.ClassType>())
        {
            using var game = InCrowd(character);
            SaveHeadShot(studio, game, game.Battle.view.MonsterList[^1], "battle-" + character.ToString().ToLower());
        }
    }

    /// <summary>The picture in the README: a crowd, a pet and a head shot.</summary>
    [Shots]
    public static void Showpiece(Studio studio)
    {
        using var game = TestGame.InBattle(account: account =>
        {
            // The same pet gets a level and goes into the slot of its own type, since the slots
            // are indexed by type.
            var pet = GameData.Instance.Pets.Values.First();
            (account.Level, account.Exp, account.Gem, account.Relic) = (9, 8210, 1250, 64);
            (account.PetLevels[pet.Id], account.EquippedPets[(int)pet.Type]) = (1, pet.Id);
        });
        game.QuietBattle();
        game.Run(NoticeSeconds);
        game.KillMonsters(38);
        game.Run(2);

        User.Instance.UserName = "Siyeon";
        game.Battle.controller.UpdateUI();
        game.Battle.view.UserView.IsAction = true;
        // ToList makes the monsters spawn now, because Select alone would wait until it is read.
        // The last place, the smallest z of the six, is the head shot's target, so keep it last.
        var crowd = new[] { (-5.2f, 33f), (0.2f, 40), (5.6f, 30), (-1.6f, 29), (3f, 38), (2.2f, 24f) }
            .Select(place => game.SpawnMonster(x: place.Item1, z: place.Item2, health: 1e4)).ToList();
        game.Run(0.6);
        SaveHeadShot(studio, game, crowd[^1], "battle");
    }

    /// <summary>A battle left to itself, as a new player first sees it: where the monsters come to and stand.</summary>
    [Shots]
    public static void Live(Studio studio)
    {
        foreach (var chapter in (int[])[1, 2])
        {
            using var game = TestGame.InBattle(User.ClassType.Kevin, chapter);
            foreach (var seconds in (int[])[20, 40])
            {
                // The times are absolute game time, not waits: once the picture at 20 is taken,
                // the one at 40 needs only 20 seconds more.
                game.RunUntil(() => GameTime.Now >= seconds);
                studio.Save($"battle-live-{chapter}-{seconds}");
            }
        }
    }

    [Shots]
    public static void Kill(Studio studio)
    {
        using var game = InCrowd();
        game.KillMonsters(1);
        studio.Film(game, "battle-kill", 0.1, 0.3, 0.55, 0.75);
    }

    [Shots]
    public static void Grenade(Studio studio)
    {
        using var game = InCrowd();
        game.Battle.controller.UseGrenade();
        studio.Film(game, "battle-grenade", 0.5, 1.07, 1.25, 1.6);
    }

    [Shots]
    public static void SuperFever(Studio studio)
    {
        using var game = InCrowd();
        (game.Battle.model.UsedFeverCount, game.Battle.model.CurrentFeverState) = (9, MainGameModel.FeverState.Ready);
        // The Ready state has just been set by hand, so the fever starts here without being earned
        // through play.
        game.Battle.controller.StartFever();
        studio.Film(game, "battle-fever", 0.4, 2.3, 3.12, 3.5);
    }

    [Shots]
    public static void TeamSkill(Studio studio)
    {
        using var game = InCrowd();
        game.Battle.controller.OnTeamSkill(GameData.Instance.Stats.Values.First());
        studio.Film(game, "battle-team-skill", 0.9, 1.3);
    }

    [Shots]
    public static void Hits(Studio studio)
    {
        using var game = InCrowd();
        foreach (var name in (string[])["DefaultHit", "Bite", "Scratch"])
        {
            // One point of damage goes with each effect, which is then played by name with the
            // fallback turned off, so the picture shows the named effect or none.
            game.Battle.controller.HurtPlayer(1);
            game.Battle.view.ScreenEffectManager.PlayScreenEffect("Screen_" + name, playFallback: false);
            studio.Film(game, "battle-" + name.ToLower(), 0.15);
            // Lets this effect run on for another second before the next one starts.
            game.Run(1);
        }

        game.Battle.view.ActivateScreenEffect();
        studio.Film(game, "battle-burst", 0.1);
    }

    [Shots]
    public static void Walk(Studio studio)
    {
        using var game = TestGame.InBattle();
        game.QuietBattle();
        game.Battle.view.PlayMoveAnimation();
        studio.Film(game, "battle-walk", 2.1, 2.7, 3.5, 4.2);
    }

    [Shots]
    public static void Timeslip(Studio studio)
    {
        using var game = InCrowd();
        game.Battle.controller.StartTimeslipForced();
        studio.Film(game, "battle-timeslip", 0.8, 1.6, 3.2, 4.8, 5.8);
    }

    // Just after the next shot, while its flash and tracer show.
    private static void SaveHeadShot(Studio studio, TestGame game, IMonsterView target, string name)
    {
        var player = game.Battle.view.UserView;
        // The attack time lies ahead of the clock and says when the next shot is due. If that is
        // 10.0, the wait ends just after 9.75, so the tap lands shortly before the shot.
        game.RunUntil(() => player.FLastAttackedTime - GameTime.Now < 0.25);
        game.Tap(target, height: 0.9f);
        var nextShot = player.FLastAttackedTime;
        // The value moves on when the pending shot has been fired, so growth past the remembered
        // time marks that moment. Three steps later the picture is taken.
        game.RunUntil(() => player.FLastAttackedTime > nextShot);
        game.Step(3);
        studio.Save(name);
    }

    /// <summary>
    /// Starts a battle, lets it run for six seconds and adds four monsters of 500 health at fixed
    /// places, so that scenes have targets at once. The caller must dispose of the game it gets.
    /// </summary>
    private static TestGame InCrowd(User.ClassType character = User.ClassType.Siyeon)
    {
        var game = TestGame.InBattle(character);
        game.Run(6);
        foreach (var (x, z) in new[] { (-4.5f, 32f), (4.6f, 29), (-1.2f, 28), (1.6f, 24) })
            game.SpawnMonster(x: x, z: z, health: 500);
        game.Run(0.6);
        return game;
    }
}
