/*
 * Tests spawning in a running battle with its own rows and templates. The constructor quiets the
 * battle, finds its controller and stores the rows through Add; each row's path leads to a
 * template that Fixture builds from the number. Spawn then takes the usual way through the
 * controller and looks the new actor up in the live model, while game.LiveActor gives the view in
 * the scene. Rows, limits and links must be in place before the spawn that uses them.
 */
namespace Quorvel.Game.Tests.Actors;

/// <summary>The spawn forms, and the kinds of actor that the shipped tables do not use.</summary>
public sealed class ActorSpawningTests : IDisposable
{
    private const string Table = "Fixtures";
    private const string Folder = "Tests/Actors/";

    // Rows, each with the template of its number.
    private const ulong Plain = 1;
    private const ulong Brute = 2;
    private const ulong Boss = 3;
    private const ulong Shield = 4;
    private const ulong Arm = 5;

    private readonly TestGame game = TestGame.InBattle(content: typeof(ActorSpawningTests).Assembly);
    private readonly ActorController controller;

    public ActorSpawningTests()
    {
        game.QuietBattle();
        controller = game.Battle.GetInChildren<ActorController>()!;
        Add(new Actor { Id = Plain, MaxHp = 10, Lifetime = 3 });
        Add(new MonsterActor { Id = Brute, MaxHp = 10, MoveSpeed = 10, AttackSpeed = 2, AttackRange = 1 });
        Add(new BossActor { Id = Boss, MaxHp = 100 });
        Add(new Actor { Id = Shield, MaxHp = 10 });
        Add(new Actor { Id = Arm, MaxHp = 10 });
    }

    private ActorModel Live => game.Battle.model.ActorModel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cap_counts_its_own_class_only_and_a_refusal_uses_no_instance_id()
    {
        // The class Actor may have two live members, and row 1 only one of them. The name is
        // padded to ten digits, like the template's.
        Live.actorMaxSpawnCountInfos = [new(nameof(Actor), 2, new ActorSpawnCount($"{Plain:D10}", 1))];

        ulong[] asked = [Plain, Plain, Brute, Shield, Arm];
        // The second Plain and the Arm are refused, so Spawn hands back an actor that was already
        // there: the first Plain, then the Shield as the last one spawned. Brute is a derived
        // class and does not use up the limit of two.
        Assert.Equal([100001, 100001, 100002, 100003, 100003], asked.Select(id => (int)Spawn(id).InstanceId));

        // The death frees a place, and the next id is 100004, directly after the Shield's.
        Live.GetActors<Actor>(Plain).Single().TakeDamage(10);
        Assert.Equal(100004ul, Spawn(Plain).InstanceId);
    }

    [Fact]
    public void A_lifetime_set_right_after_the_spawn_counts_and_a_later_one_does_not()
    {
        var actor = Spawn(Plain);
        actor.Lifetime = 8;
        game.Run(1);
        actor.Lifetime = 2;

        // The clock starts at the spawn: 1 + 6.9 = 7.9 s is still inside the lifetime of 8, and
        // 8.1 s is past it. The row's own 3 and the late 2 would both have ended it earlier.
        game.Run(6.9);
        Assert.NotNull(game.LiveActor(Plain));
        game.Run(0.2);
        Assert.Null(game.LiveActor(Plain));
    }

    [Fact]
    public void A_hit_deals_what_the_last_damage_function_says_and_only_the_player_or_an_actor_can_strike()
    {
        var actor = Spawn(Plain);
        var dispatcher = game.LiveActor(Plain)!.actorCollisionEventDispatcher!;
        var player = SceneObject.Create("Striker").Tagged("Player");
        // With no damage function registered yet, even the player's hit takes nothing.
        dispatcher.NotifyRaycastHit(default, player);
        Assert.Equal(10, actor.CurrentHp);

        foreach (var damage in new[] { 9.0, 4.0 })
            game.Battle.Notify(ActorController.Event.DamageReturn, (Func<Actor, Vector3, double>)((_, _) => damage));
        // The stranger has neither the player's tag nor an actor. One hit of 4 leaves 6; the
        // earlier function's 9 would leave 1, and a counted stranger 2.
        dispatcher.NotifyRaycastHit(default, SceneObject.Create("Stranger"));
        dispatcher.NotifyRaycastHit(default, player);

        Assert.Equal(6, actor.CurrentHp);
    }

    [Fact]
    public void A_weighted_list_falls_back_on_its_last_entry_and_a_template_spawns_each_of_its_views()
    {
        foreach (var weight in new[] { 0, 1 })
        {
            // With both weights at 0 no entry can be drawn, so the last one, Brute, is taken.
            SpawnWeightInfo[] list = [new(Plain, weight), new(Brute, weight)];
            game.Battle.Notify(ActorController.Event.SpawnActor, Table, list, null, null);
        }
        // This template holds the boss's view with two more below it, so one request yields three
        // actors, the parent first.
        game.Battle.Notify(ActorController.Event.SpawnActors, Table, $"{Folder}{Boss:D10}");

        Assert.Equal([Brute, Plain, Boss, Shield, Arm], Live.GetActors<Actor>().Select(actor => actor.Id));
    }

    [Fact]
    public void A_missing_row_or_template_is_reported_and_spawns_nothing()
    {
        // Row 99 exists but Fixture returns null for its number, while 98 has no row at all, so
        // the two calls fail at different stages with different messages.
        Add(new Actor { Id = 99 });
        game.AllowErrors();

        controller.SpawnActor(Table, 98, Vector3.Zero, null);
        controller.SpawnActor(Table, 99, Vector3.Zero, null);

        Assert.Null(Live.LastSpawnedActor);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("Fixtures에98 id가 존재하지 않습니다.!"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("0000000099가 존재하지 않거나"));
    }

    [Fact]
    public void A_linked_boss_can_be_hurt_only_after_its_parts_in_the_order_of_their_priorities()
    {
        Node<ActorLinkInfo>[] nodes = [Link(Boss, 0), Link(Shield, 2), Link(Arm, 1)];
        // The links are stored under the boss's id before the spawn, and each spawned boss gets
        // its own progress through them.
        game.Battle.model.PresetModel.AddData(
            PresetTables.Links, Boss, new ActorLinkStructure { ActorLinkeInfoTree = { Nodes = nodes } });
        var (boss, twin) = ((BossActor)Spawn(Boss), (BossActor)Spawn(Boss));
        var (links, refusals) = (boss.ActorLinkStructure!, 0);
        boss.OnNotTarget += _ => refusals++;

        // An aimed hit on the boss is refused while parts live. The hits with autoTarget are
        // passed on to the part whose turn it is, the higher priority number first: Shield at 2,
        // then Arm at 1. Each has 10 points, so one hit kills it.
        boss.TakeDamage(10);
        boss.OnTakeDamage(boss.InstanceId, 10, autoTarget: true);
        Assert.Equal([true, false], links.GetChildrenActors().Select(part => part!.IsDead));
        boss.OnTakeDamage(boss.InstanceId, 10, autoTarget: true);
        Assert.Equal((100, 1), (boss.CurrentHp, refusals));

        // With both parts dead the same hit counts. The twin still stands at priority 2, untouched
        // by its double's losses.
        boss.TakeDamage(10);
        Assert.Equal(90, boss.CurrentHp);
        Assert.Equal(2, twin.ActorLinkStructure!.CurrentPriority);

        static Node<ActorLinkInfo> Link(ulong id, int priority) => new() { Data = new() { actorId = id, Priority = priority } };
    }

    [Fact]
    public void A_monster_actor_walks_into_range_waits_once_and_then_attacks_again_as_each_attack_ends()
    {
        var monster = (MonsterActor)Spawn(Brute, z: 10);
        var (view, attack) = ((MonsterView)game.LiveActor(Brute)!, monster.AttackModel!);
        monster.UpdateTarget(SceneObject.Create("Target").Transform, -1, MainGameModel.TargetType.Player);

        view.Require<MonsterAI>().NaveMove(monster, view);
        // By 1.9 s the monster has covered its ten units and is still waiting; the first attack
        // begins within the next 0.2 s.
        game.Run(1.9);
        Assert.Equal((0, false), (view.Transform.Position.Z, attack.IsAttack));
        game.Run(0.2);
        Assert.Equal((true, 1), (attack.IsAttack, attack.StagedAttackInfoIndex));

        // The end of an attack is reported from outside. A single frame is then enough for the
        // next attack, so the first wait is not repeated.
        game.Battle.Notify(MonsterController.Event.OnMonsterAttackEnd, monster.InstanceId);
        Assert.False(attack.IsAttack);
        game.Step();
        Assert.True(attack.IsAttack);
    }

    [Fact]
    public void An_attack_action_in_the_scene_does_not_answer_notifications_a_second_time()
    {
        var monster = new MonsterActor { WeaponId = AttackModel.FirstProjectileWeapon };
        new AttackModel().SetAttackAction(monster);
        // The component is taken from the delegate's target and placed under the battle, where it
        // could hear notifications. One event must raise the count by 1, not 2.
        game.Battle.Object.With(new SceneObject("Action").Inactive().With((AttackAction)monster.AttackAction!.Target!));

        game.Battle.Notify(BattleEvents.FallingObject + BattleEvents.Dead);

        Assert.Equal(1, game.Battle.model.CurrentCountToUseBarrier);
    }

    [Theory]
    [InlineData("Rat:3:left", "Rat")]
    [InlineData("Rat", "Rat")]
    public void A_view_keeps_only_the_part_of_its_name_before_the_first_colon(string name, string kept)
    {
        var view = new ActorView();
        game.Battle.Object.With(new SceneObject(name).With(view));

        view.Initialize(new Actor { InstanceId = 7 });

        Assert.Equal((kept, 7ul), (view.Object.Name, view.InstanceId));
    }

    [Theory]
    [InlineData("pooled", false, 1, true)]
    [InlineData("destroyed", false, 1, false)]
    [InlineData("deactivated", false, 1, true)]
    [InlineData("deactivated", true, 0, true)] // by the length of a "Death" clip that it does not have
    public void A_dead_view_goes_back_to_its_pool_or_else_is_destroyed_or_else_deactivated_after_its_death_time(
        string fate, bool isClipTimed, double after, bool isKept)
    {
        var path = $"{Folder}{Plain:D10}";
        // A pooled view has to be popped from the pool to be returned to it; the other fates use a
        // view that the pool does not know.
        var view = fate == "pooled" ? VTObjectPoolManager.PopObject(path)!.Require<ActorView>() : new ActorView();
        if (fate != "pooled")
            game.Battle.Object.With(new SceneObject("View").With(view));
        (view.deathTime, view.animationDeathTime, view.IsDestroyAtDeath) = (1, isClipTimed, fate == "destroyed");
        var idle = Idle();

        view.OnDead();
        game.Run(after - 0.1);
        // With a time of 0 there is no moment before the end to check.
        Assert.True(after == 0 || view.Object.IsActive);
        game.Run(0.2);

        // IsAlive is asked first, because the object of a destroyed view should not be read.
        Assert.Equal((false, isKept), (view.IsAlive() && view.Object.IsActive, view.IsAlive()));
        Assert.Equal(fate == "pooled" ? idle + 1 : idle, Idle());

        // Popped instances are subtracted from the pool's count, so a returned view raises the
        // result by 1.
        int Idle() => VTObjectPoolManager.GetPooledObjectCount(path) - VTObjectPoolManager.GetPoppedObjectCount(path);
    }

    [Fact]
    public void A_dispatcher_that_is_not_active_reports_no_hit()
    {
        var actor = Spawn(Plain);
        var dispatcher = game.LiveActor(Plain)!.actorCollisionEventDispatcher!;
        var player = SceneObject.Create("Striker").Tagged("Player");
        game.Battle.Notify(ActorController.Event.DamageReturn, (Func<Actor, Vector3, double>)((_, _) => 4));

        // The same hit is sent twice with only the switch changed, so the 10 that remains after
        // the first is due to the switch.
        dispatcher.Active = false;
        dispatcher.NotifyRaycastHit(default, player);
        Assert.Equal(10, actor.CurrentHp);

        dispatcher.Active = true;
        dispatcher.NotifyRaycastHit(default, player);
        Assert.Equal(6, actor.CurrentHp);
    }

    /// <summary>
    /// Builds the template for a number. Plain, Shield and Arm share the plain form; numbers above
    /// Arm give null, which the test of missing templates relies on.
    /// </summary>
    [TemplateFamily(Folder)]
    private static SceneObject? Fixture(string number) => ulong.Parse(number) switch
    {
        Brute => Wired(Brute, new MonsterView()).With(new MonsterAI()).Set<MonsterAI>(brain => brain.Reset()),
        Boss => Wired(Boss, new ActorView()).With(Wired(Shield, new ActorView()), Wired(Arm, new ActorView())),
        <= Arm and var id => Wired(id, new ActorView()),
        _ => null,
    };

    /// <summary>
    /// View and dispatcher must know each other: the view needs it to be found by the tests, and
    /// the dispatcher needs its owner to pass hits on.
    /// </summary>
    private static SceneObject Wired(ulong id, ActorView view) => new SceneObject($"{id:D10}").With(view)
        .With(new SceneObject("Collider").With(view.actorCollisionEventDispatcher = new() { owner = view }));

    private void Add(Actor row)
    {
        // The number in the path is not padded here; it is padded when the template is looked up.
        row.PrefabPath = Folder + row.Id;
        game.Battle.model.PresetModel.AddData(Table, row.Id, row);
    }

    private Actor Spawn(ulong id, float z = 0)
    {
        controller.SpawnActor(Table, id, new Vector3(0, 0, z), owner: null);
        // After a refusal this returns an older actor, not null, so a test has to compare instance
        // ids to notice it.
        return Live.GetActors<Actor>(id).LastOrDefault() ?? Live.LastSpawnedActor!;
    }
}
