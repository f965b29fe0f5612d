/*
 * Drives monster views through a quiet battle and checks how they walk, strike, fly back, flash,
 * return from their pool and get ranked as targets. A test opens its own game, spawns what it
 * needs, overrides fields of the monster's record where the outcome depends on them, and then
 * steps frames for a span of time or until a condition holds. SpawnWalker narrows a default spawn
 * to the concrete walking view, which gives access to its knock-back and hit reactions.
 */
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.BattleView;

public sealed class MonsterViewTests
{
    [Fact]
    public void A_monster_walks_up_its_lane_and_strikes_again_after_being_interrupted()
    {
        using var game = TestGame.InQuietBattle();
        var (model, monster) = (game.Battle.model, SpawnWalker(game, z: 30, x: 4));
        var record = game.RecordOf(monster);
        // The attack range is measured from the user's depth, with twice the prefab's stopping
        // distance added, so the expected line follows the data and not a fixed number.
        var stop = MainGameModel.AdjustedUserZ + record.attackRange + 2 * monster.Require<MonsterPrefabInfo>().stoppingDistance;

        game.RunUntil(() => monster.IsAttack);
        Assert.Equal(4, monster.Transform.Position.X);
        // Movement comes in whole frames, so the walker may halt up to 0.3 nearer to the user than
        // the line, but must not attack from beyond it.
        Assert.InRange(monster.Transform.Position.Z, stop - 0.3f, stop);

        // The reaction cuts into the attack that has just begun. Health must then fall by exactly
        // one attack power, which shows that the strike is taken up again and lands once.
        monster.PlayHitReaction(isCritical: false);
        game.RunUntil(() => model.UserHealth < User.Instance.MaxHealth, seconds: 4);
        Assert.Equal(User.Instance.MaxHealth - record.attackPower, model.UserHealth);
    }

    [Theory]
    [InlineData(0, 2, 2, 0)]
    [InlineData(1, 0.5f, 6.8f, 2.6f)]
    public void A_knock_back_slides_or_throws_a_monster_and_leaves_it_on_the_ground(
        float radian, float power, float distance, float height)
    {
        using var game = TestGame.InQuietBattle();
        var monster = SpawnWalker(game, z: 30);
        // Without its own speed the monster can't walk back down the lane, so the final depth is
        // 30 plus the knock-back alone.
        game.RecordOf(monster).moveSpeed = 0;
        var highest = 0f;

        monster.OnKnockBackStart(radian, power);
        game.RunUntil(() =>
        {
            // The condition doubles as a sampler and must record the height before it returns, or
            // the last frame would be missed.
            highest = Math.Max(highest, monster.Transform.Position.Y);
            return !monster.IsKnockback && !monster.IsKnockedAirborne;
        });

        Assert.Equal(30 + distance, monster.Transform.Position.Z, tolerance: 0.2f);
        Assert.Equal(height, highest, tolerance: 0.2f);
        Assert.Equal(0, monster.Transform.Position.Y);
    }

    /// <summary>
    /// Health is out of 100. A common monster's colour depends on the critical flag alone, while an
    /// elite turns from yellow to red at exactly 40.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Common, 5, false, "#ffffff")]
    [InlineData(MonsterType.Common, 5, true, "#ff0000")]
    [InlineData(MonsterType.Elite, 70, false, "#ffffff")]
    [InlineData(MonsterType.Elite, 41, false, "#ffff00")]
    [InlineData(MonsterType.Elite, 40, false, "#ff3333")]
    [InlineData(MonsterType.Elite, 10, false, "#800000")]
    public void The_hit_flash_tells_how_hurt_an_uncommon_monster_is(
        MonsterType type, double health, bool isCritical, string color)
    {
        using var game = TestGame.InQuietBattle();
        var monster = game.SpawnMonster(type, health: 100);
        game.RecordOf(monster).currentHp = health;

        monster.PlayHitFlash(isCritical);
        Assert.Equal(color, monster.Render.Material.FlashColor.ToHex(), ignoreCase: true);
        Assert.True(monster.Render.Material.FlashAmount > 0);

        game.Run(0.4);
        Assert.Equal(0, monster.Render.Material.FlashAmount);
    }

    [Fact]
    public void A_boss_under_ten_shots_a_second_keeps_its_colours_and_still_shows_each_hit()
    {
        using var game = TestGame.InQuietBattle();
        var boss = game.SpawnBoss();
        var skin = boss.Object.Child<SpriteRenderer>(MainGameBossView.SkinName);

        var strengths = new List<float>();
        for (var shot = 0; shot < 20; shot++)
        {
            boss.PlayHitFlash(isCritical: false);
            // Samples the flash in each frame of a 0.1 second gap, so twenty shots cover two
            // seconds at ten shots a second.
            for (var next = GameTime.Now + 0.1; !GameTime.HasReached(next); game.Step())
                strengths.Add(skin.Material.FlashAmount);
        }

        Assert.True(strengths.Average() < 0.1f, $"{strengths.Average()}");
        Assert.True(strengths.Max() >= 0.15f, $"{strengths.Max()}");
    }

    [Fact]
    public void A_body_from_the_pool_comes_back_whole_and_with_one_shadow()
    {
        using var game = TestGame.InQuietBattle();
        var first = SpawnWalker(game, z: 30);
        // Thrown and killed at once, the body enters the pool with its height, colour and state
        // disturbed, which is what reuse has to undo.
        first.OnKnockBackStart(1, 5);
        first.PlayDeadAnimation();
        game.Run(2.1);

        // The condition spawns a monster at each check until the pool hands out the same body, so
        // others may be left on the field.
        game.RunUntil(() => game.SpawnMonster(z: 30) == first);
        game.Run(0.5);

        Assert.True(first.IsStable && first.Transform.Position is { Y: 0, Z: < 30 });
        Assert.Equal(Color.White, first.Render.Color);
        Assert.True(Assert.Single(first.GetAllInChildren<ShadowSprite>()).IsVisible);
    }

    [Fact]
    public void Targets_are_ranked_by_depth_alone_and_equals_by_their_spawn()
    {
        using var game = TestGame.InQuietBattle();
        var view = game.Battle.view;
        var (far, aside, ahead) =
            (game.SpawnMonster(MonsterType.Elite, z: 23), game.SpawnMonster(z: 13, x: 40), game.SpawnMonster(z: 13));

        // Both near monsters stand at depth 13, so the 40 units sideways don't count and the
        // earlier spawn comes first. The far one at 23 is inside 20 but outside 19.9.
        Assert.Equal([aside, ahead, far], view.FindClosestMonsters(range: 20, count: 5));
        Assert.Equal([aside, ahead], view.FindClosestMonsters(range: 19.9f, count: 5));
        Assert.Empty(view.FindClosestMonsters(range: 20, count: 0));
        Assert.Same(far, view.FindClosestUncommonMonster(20));
        Assert.Null(view.FindClosestUncommonMonster(19));
    }

    private static MainGameMonsterView SpawnWalker(TestGame game, float z, float x = 0) =>
        Assert.IsType<MainGameMonsterView>(game.SpawnMonster(z: z, x: x));
}
