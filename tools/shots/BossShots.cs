/*
 * Films boss fights and the attackers and helpers around them. Fight follows one boss from
 * entrance to death, while Raid covers a raid boss and the victory. AttackObjects makes a single
 * boss launch each boss-sent object in turn, and Species waits for special monsters to attack and
 * then to hurt the player. Allies shows pets and partners against targets with huge health. The
 * scenes change health and attack power on the records directly, so that fights last as long as
 * the pictures need.
 */
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Data;
using Quorvel.Framework;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Tools;

/// <summary>A boss fight from its entrance to its end, every attack object, the special monsters and the allies.</summary>
internal static class BossShots
{
    /// <summary>
    /// The pet that Fight gives the account at level 1 and puts into the first slot.
    /// </summary>
    private const ulong Fox = 400010006;

    private static readonly Monster.Species[] SpecialSpecies =
        [Monster.Species.Named, Monster.Species.Ephemeral, Monster.Species.Drone, Monster.Species.Vehicle];

    [Shots]
    public static void Fight(Studio studio)
    {
        using var game = TestGame.InQuietBattle(account: account => (account.PetLevels[Fox], account.EquippedPets[0]) = (1, Fox));
        game.Run(5);
        game.Battle.controller.StartSpawnBoss();
        var (view, boss) = (game.Battle.view, game.Battle.view.BossActor!);
        var record = game.RecordOf(boss);
        (record.attackPower, view.UserView.IsAction) = (1, true);
        studio.Film(game, "boss-entrance", 0.6, 3, 6);

        var animator = boss.GetInChildren<Animator>()!;
        // The attacks are played by hand, so the entrance has to reach its resting state first or
        // it would be cut short.
        game.RunUntil(() => animator.IsInState("Rest"));
        for (var attack = 1; attack <= boss.BossAttackInfo.Count; attack++)
        {
            animator.Play($"Attack{attack}");
            var seconds = animator.ClipLength($"Attack{attack}");
            // Times follow the clip's length: a 2 second attack is filmed at 0.9, 1.5 and 2.
            studio.Film(game, $"boss-attack{attack}", seconds * 0.45, seconds * 0.75, seconds);
            game.Run(1);
        }

        game.FinishBoss();
        studio.Film(game, "boss-death", 0.35, 1);
    }

    [Shots]
    public static void AttackObjects(Studio studio)
    {
        using var game = Quiet();
        var boss = game.SpawnBoss();
        (game.RecordOf(boss).attackPower, boss.BossAttackInfo) = (0, []);
        game.Run(5);
        boss.GetInChildren<Animator>()!.Play("Idle");
        // With its attack list emptied and its animator stopped, the boss launches only what the
        // loop below tells it to.
        boss.GetInChildren<Animator>()!.Enabled = false;

        foreach (var id in AttackObjectLook.Ids)
        {
            if (AttackObjectLook.Find($"{id}") is not { From: AttackObjectLook.Sender.Boss } look)
                continue;

            // A plain effect lasting more than a second is treated as a stun: it is instant and
            // listed among the completing objects. The rest, including a plain effect of exactly
            // one second, are listed as starting objects.
            var stuns = look is { Kind: MainGameBossObjectView.AttackObjectType.PlainEffect, Seconds: > 1 };
            var pattern = new BossAttackInfo { firePoints = [0], isMeze = stuns, isInstantAttack = stuns };
            (pattern.startObjectIds, pattern.completeObjectIds) = stuns ? (null, [id]) : ((ulong[]?, ulong[]?))([id], null);
            // Waits until the previous object is gone, so that two never share a picture.
            game.RunUntil(() => Scenes.Find<MainGameBossObjectView>() is null);
            game.Run(0.9);
            game.Battle.view.UserView.IsAction = false;
            // The order matters: the list must hold the new pattern before index 0 is selected,
            // and the hit then launches the selected pattern.
            boss.BossAttackInfo = [pattern];
            boss.SetAttackInfo(0);
            boss.OnAttackHit();
            // The first matching arm wins, so a projectile that falls from above uses 0.88, not
            // 0.6. Any other projectile lasting 2 seconds is saved after 1.2, and a laser of that
            // length after 3.
            game.Run(look.Seconds * look switch
            {
                { Kind: MainGameBossObjectView.AttackObjectType.Laser } => 1.5,
                { Movement: AttackObjectView.MovementType.TopDown } => 0.88,
                { Kind: MainGameBossObjectView.AttackObjectType.Projectile } => 0.6,
                _ => 0.3,
            });
            studio.Save($"attack-{id}");
        }
    }

    [Shots]
    public static void Species(Studio studio)
    {
        using var game = Quiet();
        var model = game.Battle.model;
        foreach (var species in SpecialSpecies)
        {
            game.QuietBattle();
            game.Battle.view.UncommonEnemyHealthGroup.ClearAllEntities();
            game.Run(4);
            var isNamed = species == Monster.Species.Named;
            var monster = game.SpawnSpecies(species, isNamed ? MonsterType.Named : MonsterType.Common, isNamed ? 60 : 30, x: 2);
            var (name, health) = ("species-" + species.ToString().ToLower(), model.UserHealth);
            // The monster must do some damage, because the "-hit" film waits for health to fall
            // below the value remembered above.
            game.RecordOf(monster).attackPower = 1;

            // A projectile in the scene counts as an attack for every species. The attack flag
            // counts only for those that are not Named, which have to launch something.
            game.RunUntil(() => Scenes.Find<ProjectileMovementBehaviour>() is not null
                || (!isNamed && monster is MonsterViewBase { IsAttack: true }));
            studio.Film(game, name, isNamed ? 2.9 : 0.3);
            game.RunUntil(() => model.UserHealth < health);
            studio.Film(game, name + "-hit", 0.1);
        }
    }

    [Shots]
    public static void Allies(Studio studio)
    {
        using var game = TestGame.InBattle(account: TestAccounts.FullSquad);
        game.Run(5);
        // Depth follows x, so the three stand on a slant at z 13, 17.5 and 21.
        foreach (var x in (float[])[-4, 0.5f, 4])
            game.SpawnMonster(x: x, z: 17 + x, health: 1e9);
        studio.Film(game, "allies-pets", 0.5);

        game.Click("TeamSkillButton");
        var boss = game.RecordOf(game.SpawnBoss());
        (boss.currentHp, boss.attackPower) = (boss.maxHp = 1e9, 1);
        studio.Film(game, "allies-partners", 9);
    }

    [Shots]
    public static void Raid(Studio studio)
    {
        using var game = TestGame.SignedIn(account: TestAccounts.Advanced);
        // The raid flag is set before the scene is entered, so the battle is built as a raid.
        GameModel.IsRaid = true;
        game.Enter(SceneNames.MainGameMode);
        var boss = game.RecordOf(game.KillUntilBoss());
        (boss.currentHp, boss.attackPower) = (boss.maxHp = 1e9, 1);
        studio.Film(game, "raid-boss", 9);

        game.FinishBoss();
        studio.Film(game, "raid-won", 0.6);
    }

    /// <summary>
    /// Gives a quiet battle that has already run for five seconds; the caller must dispose of it.
    /// </summary>
    private static TestGame Quiet()
    {
        var game = TestGame.InQuietBattle();
        game.Run(5);
        return game;
    }
}
