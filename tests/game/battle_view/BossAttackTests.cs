/*
 * Checks what boss attacks do to the character, the pets and the scene, and that the shipped
 * attack patterns are complete. Most tests go through Strike, which freezes a boss's animator and
 * lands one pattern by hand, so that no further attack disturbs the result. With an attack power
 * of 1, the health the character loses equals the number of hits. Tests about pace, range or
 * target order leave the animator running and wait for the boss to act by itself. The last two go
 * over the design data and the attack objects instead of single cases.
 */
using Target = Quorvel.BattleView.MainGameBossView.Target;

namespace Quorvel.Game.Tests.BattleView;

public sealed class BossAttackTests
{
    private const ulong Fireball = 1002010001;
    private const ulong Stars = 1002010004;
    private const ulong Meteor = 1002010040;
    private const ulong Laser = 1002010050;
    private const ulong Cast = 1002010065;

    /// <summary>
    /// A 0 stands for no object at that stage. The pattern names fire point 0 twice, so a single
    /// projectile scores 2, and two beams of two hits score 2 x 2 x 2 = 8. The instant blow lands
    /// once whatever the fire points, and the bats add two closing hits to their own two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)] // an instant blow
    [InlineData(Fireball, 0, 2)] // straight, one from each fire point
    [InlineData(1002010020, 0, 2)] // lobbed
    [InlineData(1002010070, 0, 2)] // from the sky, with an air burst
    [InlineData(Laser, 0, 2)]
    [InlineData(1002010055, 0, 8)] // two beams of two hits
    [InlineData(Cast, Meteor, 2)]
    [InlineData(1002010068, Meteor, 4)] // the bats hit, and bring the closing objects too
    [InlineData(Fireball, Meteor, 2)] // no other projectile does
    [InlineData(Cast, Cast, 0)] // a closing object that asks for the closing objects
    [InlineData(1002010080, 0, 0)] // a field
    [InlineData(1002010090, 0, 0)] // an obstacle
    public void An_attack_lands_its_hits_and_leaves_nothing_behind(ulong start, ulong complete, int hits)
    {
        using var game = TestGame.InBattle();
        var health = game.Battle.model.UserHealth;

        Strike(game, new BossAttackInfo
        {
            isInstantAttack = start == 0,
            firePoints = [0, 0],
            startObjectIds = start == 0 ? null : [start],
            completeObjectIds = complete == 0 ? null : [complete],
        });
        // Long enough for the slowest of these objects to strike and vanish, which the search
        // below depends on.
        game.Run(4);

        Assert.Equal(hits, health - game.Battle.model.UserHealth);
        Assert.Null(Scenes.Find<MainGameBossObjectView>());
    }

    [Fact]
    public void A_stun_silences_the_character_until_its_object_is_gone()
    {
        using var game = TestGame.InBattle();
        var player = game.Battle.view.UserView;
        var stun = new BossAttackInfo { isInstantAttack = true, isMeze = true, firePoints = [0], completeObjectIds = [Stars] };

        // This first strike carries a blank pattern; it serves to put a boss with a frozen
        // animator in front of the character.
        var boss = Strike(game, new BossAttackInfo());
        player.IsAction = true;
        // Goes straight to the controller, so the stun does not depend on the boss's own attack
        // timing.
        game.Battle.controller.OnAttackBossToPlayerInstantly(Target.AttackA, stun, boss.InstanceId);
        game.Run(1.9);

        Assert.Equal(1, boss.HealthRate);
        // The stun's object hangs on the character. While it is there the boss stays unhurt, and
        // by the time the boss loses health it must be gone.
        Assert.NotNull(player.GetInChildren<MainGameBossObjectView>());
        game.RunUntil(() => boss.HealthRate < 1, seconds: 2);
        Assert.Null(player.GetInChildren<MainGameBossObjectView>());
    }

    [Fact]
    public void A_boss_hit_on_a_character_without_a_view_has_no_effect()
    {
        using var game = TestGame.InQuietBattle();
        var (model, boss) = (game.Battle.model, game.SpawnBoss());
        var health = model.UserHealth;
        // Destroyed at once, not at the end of the frame, so the attack below already finds no
        // view.
        game.Battle.view.UserView.Object.DestroyNow();

        var stun = new BossAttackInfo { isInstantAttack = true, isMeze = true, firePoints = [0], completeObjectIds = [Stars] };

        game.Battle.controller.OnAttackBossToPlayerInstantly(Target.Player, stun, boss.InstanceId);

        Assert.Equal(health, model.UserHealth);
        Assert.Null(Scenes.Find<MainGameBossObjectView>());
    }

    [Fact]
    public void Objects_that_strike_in_the_frame_of_the_bosss_death_do_nothing()
    {
        using var game = TestGame.InBattle();
        var health = game.Battle.model.UserHealth;
        var boss = Strike(game, new BossAttackInfo { firePoints = [0], startObjectIds = [Fireball, Laser] });
        // Both objects are fetched while the boss lives. The projectile is searched for in the
        // scene, while the laser hangs on the boss.
        var projectile = Scenes.Find<ProjectileMovementBehaviour>()!;
        var laser = boss.GetInChildren<MainGameBossObjectView>()!;

        boss.PlayDeadAnimation();
        // The hits are delivered by hand after the death and before the next step, which puts
        // death and strike into the same frame.
        projectile.InvokeCompleteMessage();
        laser.HitTarget();
        game.Step();

        Assert.Equal(health, game.Battle.model.UserHealth);
        Assert.Null(Scenes.Find<MainGameBossObjectView>());
    }

    [Fact]
    public void Above_the_last_chapter_a_boss_summons_that_chapters_monsters()
    {
        using var game = TestGame.InBattle();
        game.Battle.model.PlayingChapter = Chapters.Last + 5;

        // Three monsters of the first kind and one of the second make the four in the list, which
        // leaves out the boss; the one of the second kind is the single uncommon monster.
        Strike(game, new BossAttackInfo { spawnMonsters = [3, 1] });

        Assert.Equal(4, game.Battle.view.MonsterList.Count);
        Assert.Single(MainGameView.UncommonMonsters);
    }

    [Fact]
    public void The_boss_takes_the_pets_in_slot_order_and_each_bar_goes_with_its_pet()
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        var view = game.Battle.view;
        var boss = game.SpawnBoss();
        // One blow kills whatever it meets, so the first pet to fall shows whom the boss goes for
        // first.
        game.RecordOf(boss).attackPower = double.MaxValue;
        boss.BossAttackInfo = [new BossAttackInfo { isInstantAttack = true }];

        game.RunUntil(() => view.PetActors[0].Data is null);

        // Checked at the moment the first pet is lost: its bar is hidden, while the last pet's bar
        // and the character are still there.
        Assert.False(view.PetHpUis[0].Object.IsActiveInScene);
        Assert.True(view.PetHpUis[^1].Object.IsActiveInScene);
        Assert.False(view.UserView.IsDead);
    }

    [Fact]
    public void A_boss_walks_up_to_within_every_characters_range_and_plays_all_its_patterns()
    {
        using var game = TestGame.InQuietBattle();
        game.FramesPerSecond = 20;
        var (boss, played) = (game.SpawnBoss(z: 60), new HashSet<BossAttackInfo?>());
        var animator = boss.GetInChildren<Animator>()!;
        // Keeps the number of patterns but makes a new blank one for each, so that the set below
        // can tell them apart.
        boss.BossAttackInfo = [.. boss.BossAttackInfo.Select(_ => new BossAttackInfo())];

        // Add returns false for a pattern already seen, so the count is compared only when a new
        // one turns up in the Rest state.
        game.RunUntil(() => animator.IsInState("Rest") && played.Add(boss.CurrentBossAttackInfo)
            && played.Count == boss.BossAttackInfo.Count, seconds: 200);

        // The upper bound is the shortest of the attack ranges, so a boss that stops within it can
        // be reached by the others too.
        Assert.InRange(boss.Transform.Position.Z - MainGameModel.AdjustedUserZ, 10, GameData.AttackRanges.Min());
    }

    [Fact]
    public void A_boss_under_constant_critical_hits_keeps_attacking()
    {
        using var game = TestGame.InQuietBattle();
        var (model, boss) = (game.Battle.model, game.SpawnBoss());
        var health = model.UserHealth;
        game.RecordOf(boss).attackPower = 1;
        boss.BossAttackInfo = [new BossAttackInfo { isInstantAttack = true }];

        // Two hundred hits 0.1 seconds apart make 20 seconds of constant interruption; at power 1,
        // at least three attacks must still get through.
        for (var i = 0; i < 200; i++)
        {
            boss.PlayHitReaction(isCritical: true);
            game.Run(0.1);
        }

        Assert.True(health - model.UserHealth >= 3);
    }

    [Fact]
    public void Every_pattern_of_every_boss_has_its_clip_its_fire_points_and_its_objects()
    {
        using var game = TestGame.InBattle();
        foreach (var design in GameData.Instance.Monsters.Values.Where(monster => monster.species == Monster.Species.Boss))
        {
            game.QuietBattle();
            var boss = game.SpawnBoss(design.Id);
            var controller = boss.GetInChildren<Animator>()!.Controller!;
            Assert.True(boss.BossAttackInfo.Count is >= 2 and <= 4, $"the attacks of {design.Id}");

            foreach (var (index, pattern) in boss.BossAttackInfo.Index())
            {
                var name = $"attack {index + 1} of {design.Id}";
                ulong[] objects = [.. pattern.startObjectIds ?? [], .. pattern.completeObjectIds ?? []];
                // Clip names count from 1 and the index from 0, so the first pattern needs
                // Attack1. Without an OnAttackHit event in the clip the attack would play and
                // never land.
                Assert.True(controller.FindClip($"Attack{index + 1}")?.Events.Any(e => e.Method == "OnAttackHit"), name);
                Assert.True(objects.All(AttackObjectLook.Ids.Contains), name);
                Assert.True(objects.Length == 0 || pattern.firePoints is [_, ..], name);
                // A fire point that resolves to the boss's own transform counts as missing.
                Assert.True((pattern.firePoints ?? []).All(point => boss.GetFirePoint(point) != boss.Transform), name);

                // Only a plain effect ends a stun.
                Assert.True(!pattern.isMeze || (pattern.completeObjectIds ?? []).Any(IsPlainEffect), name);
            }
        }

        // An id without a look has no kind and so does not count as a plain effect.
        static bool IsPlainEffect(ulong id) =>
            AttackObjectLook.Find($"{id}")?.Kind == MainGameBossObjectView.AttackObjectType.PlainEffect;
    }

    [Fact]
    public void Every_attack_object_can_be_shown_and_ends_by_itself()
    {
        using var game = TestGame.InBattle();
        var ids = AttackObjectLook.Ids.Where(id => AttackObjectLook.Find($"{id}")!.From == AttackObjectLook.Sender.Boss);

        var boss = Strike(game, new BossAttackInfo { firePoints = [0], startObjectIds = [.. ids] });
        // Comes after Strike, which sets the power to 1, and takes the damage out of the objects'
        // later hits.
        game.RecordOf(boss).attackPower = 0;
        game.Run(5);

        Assert.DoesNotContain(ids, id => Scenes.Find($"{id}(Clone)") is not null);
    }

    /// <summary>Has a boss of attack power 1 land one pattern on the character, and then stand still.</summary>
    private static MainGameBossView Strike(TestGame game, BossAttackInfo pattern)
    {
        game.QuietBattle();
        var boss = game.SpawnBoss();
        game.RecordOf(boss).attackPower = 1;
        game.Step();
        // The clips raise OnAttackHit themselves, so a running animator would add attacks to the
        // one landed by hand below.
        boss.GetInChildren<Animator>()!.Enabled = false;
        boss.BossAttackInfo = [pattern];
        // Selects the pattern by its place in the list just assigned, and must come before
        // OnAttackHit, which lands the selected one.
        boss.SetAttackInfo(0);
        boss.OnAttackHit();
        return boss;
    }
}
