/*
 * Tests actors, presets and behaviour nodes mostly as plain objects, without a battle. Hits go
 * straight to an initialised Actor, and the listeners or its health show the outcome; nodes are
 * ticked directly or run inside a tree on a scene object. A TestGame is created only where a test
 * needs a scene, the log or the passing of time.
 */
namespace Quorvel.Game.Tests.Actors;

public sealed class ActorTests
{
    [Theory]
    [InlineData(9, false, 1, "hurt")]
    [InlineData(10, false, 0, "dead hurt")]
    [InlineData(99, true, 10, "")]
    public void A_killing_hit_reports_the_death_before_the_damage(double damage, bool isInvincible, double left, string events)
    {
        using var game = new TestGame();
        var actor = new Actor { MaxHp = 10, IsInvincible = isInvincible, Transform = SceneObject.Create("View").Transform };
        var heard = new List<string>();
        actor.OnActorDead += _ => heard.Add("dead");
        actor.OnActorTakeDamage += (_, _) => heard.Add("hurt");

        // The listeners are attached before Initialize, which must keep them. Ten damage against
        // ten health gives "dead hurt", while an invincible actor reports nothing at all.
        actor.Initialize();
        actor.TakeDamage(damage);

        Assert.Equal((left, events), (actor.CurrentHp, string.Join(' ', heard)));
    }

    [Fact]
    public void A_projectile_dies_by_the_number_of_hits_whatever_their_damage()
    {
        var actor = new ProjectileActor { MaxHp = 3 };
        actor.Initialize();

        // Each hit takes one of the three points, so 1000 twice leaves it alive and 0.5 as the
        // third hit kills it.
        actor.TakeDamage(1000);
        actor.TakeDamage(1000);
        Assert.False(actor.IsDead);
        actor.TakeDamage(0.5);
        Assert.True(actor.IsDead);
    }

    [Theory]
    [InlineData(0ul, "Actors/1000000013", 1000000013ul)]
    [InlineData(0ul, null, 7ul)]
    [InlineData(5ul, "Actors/1000000013", 5ul)]
    public void The_template_number_is_the_stored_one_else_the_path_s_else_the_id(ulong stored, string? path, ulong expected) =>
        Assert.Equal(expected, new Actor { Id = 7, PrefabId = stored, PrefabPath = path }.PrefabId);

    [Fact]
    public void Presets_are_handed_out_as_copies_and_a_second_row_of_an_id_is_refused()
    {
        using var game = new TestGame();
        var (presets, row) = (new PresetModel(), new Actor { Id = 1, MaxHp = 5 });
        // Another table holds the same id with another type, so the typed lookup below has to pass
        // over it to find the actor.
        presets.AddData("Lists", 1, new SpawnListInfo());
        presets.AddData("Rows", 1, row);

        // This lookup yields a copy: setting its health to 0 leaves the stored 5 alone. GetDatas
        // for the whole table returns the stored row itself, so a change made there would alter
        // the preset.
        presets.GetData(1, out Actor? copy);
        Assert.NotNull(copy);
        copy.MaxHp = 0;

        Assert.Throws<ArgumentException>(() => presets.AddData("Rows", 1, new Actor()));
        Assert.Same(row, presets.GetDatas<Actor>("Rows").Single());
        // An id without a row keeps its place in the result as null, so results still line up with
        // the ids asked for.
        Assert.Equal([5, null], presets.GetDatas<Actor>("Rows", [1, 2]).Select(found => found?.MaxHp));
        game.ExpectError("Absent 테이블이 존재하지 않습니다.");
        Assert.Null(presets.GetData<Actor>("Absent", 1));
    }

    /// <summary>
    /// In the rows for EqualTo and GreaterThanOrEqualTo one match is enough: 3 equals the second
    /// value but not 5, and 3 is at least 2 but not 5.
    /// </summary>
    [Theory]
    [InlineData(MyIntComparison.Operation.EqualTo, 5, 3, BehaviorStatus.Success)]
    [InlineData(MyIntComparison.Operation.EqualTo, 5, 4, BehaviorStatus.Failure)]
    [InlineData(MyIntComparison.Operation.GreaterThanOrEqualTo, 5, 2, BehaviorStatus.Success)]
    [InlineData(MyIntComparison.Operation.LessThan, 5, 4, BehaviorStatus.Failure)]
    public void An_integer_is_compared_with_two_others_at_once(
        MyIntComparison.Operation operation, int a, int b, BehaviorStatus status) =>
        Assert.Equal(
            status,
            new MyIntComparison { operation = operation, integer1 = new(3), integer2 = new(a), integer3 = new(b) }.Tick());

    [Fact]
    public void A_behaviour_tree_chooses_its_attack_once_the_scene_is_old_enough()
    {
        using var game = new TestGame();
        var (clock, attack) = (new GetTimeSinceLevelLoad(), new SetAttack { selectAttack = new(2) });
        // The first operand is the very variable the clock writes to, so the clock must come
        // before this node in the tree. No comparison with NaN holds, which leaves the limit of 1
        // s to decide.
        var isLate = new MyFloatComparison
        {
            operation = MyFloatComparison.Operation.GreaterThanOrEqualTo,
            float1 = clock.storeResult,
            float2 = new(float.NaN),
            float3 = new(1),
        };
        // Two seconds pass before the scene is loaded; if they counted, the attack would be chosen
        // at once instead of between 0.5 and 1.1 s.
        game.Run(2);
        game.LoadScene(SceneNames.Intro);
        SceneObject.Create("Brain").With(new BehaviorTree([clock, isLate, attack]));

        game.Run(0.5);
        Assert.Equal(0, attack.attackResult.Value);
        game.Run(0.6);
        Assert.Equal((2, 1), (attack.attackResult.Value, attack.waitResult.Value));
    }
}
