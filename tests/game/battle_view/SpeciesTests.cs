/*
 * Checks the attacks, targets and deaths of the special monster species, along with their blasts,
 * missiles and lasers. Tests either let a battle run until damage shows in the model, or call the
 * controller's attack handlers directly with a monster's instance id. Attack power is set on the
 * monster's record after the spawn, so the expected losses are known numbers. Tests about pets
 * sign in with the advanced account, whose battle view has pet actors.
 */
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.BattleView;

public sealed class SpeciesTests
{
    [Theory]
    [InlineData(Monster.Species.Named, MonsterType.Named)]
    [InlineData(Monster.Species.Ephemeral, MonsterType.Common)]
    [InlineData(Monster.Species.Drone, MonsterType.Common)]
    [InlineData(Monster.Species.Vehicle, MonsterType.Elite)]
    public void A_species_hurts_the_character_by_its_attack_power(Monster.Species species, MonsterType type)
    {
        using var game = TestGame.InQuietBattle();
        var (model, monster) = (game.Battle.model, game.SpawnSpecies(species, type));
        var health = model.UserHealth;
        game.RecordOf(monster).attackPower = 3;

        game.RunUntil(() => model.UserHealth < health);
        // The extra time would expose the same attack being counted twice, since the loss must
        // still be exactly 3.
        game.Run(0.2);

        Assert.Equal(health - 3, model.UserHealth);
    }

    [Theory]
    [InlineData(Monster.Species.Named)]
    [InlineData(Monster.Species.Drone)]
    [InlineData(Monster.Species.Vehicle)]
    public void A_species_takes_the_pets_first_and_leaves_the_field_when_it_dies(Monster.Species species)
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        var (model, view, monster) = (game.Battle.model, game.Battle.view, game.SpawnSpecies(species, z: 10));
        var health = model.UserHealth;
        // A dead pet's Data turns null, as the warp stage test checks, so the condition below
        // relies on a hit of 1 only wounding.
        game.RecordOf(monster).attackPower = 1;

        game.RunUntil(() => view.PetActors.Any(pet => pet.Data!.currentHp < pet.Data.MaxHp));
        monster.PlayDeadAnimation();
        game.Run(5);

        // Unchanged health covers the whole run, death included: the pets took the damage and the
        // user none.
        Assert.Equal(health, model.UserHealth);
        Assert.Empty(view.MonsterList);
        Assert.False(monster.IsAlive());
    }

    [Fact]
    public void A_runner_blows_up_once_and_comes_back_whole_from_its_pool()
    {
        using var game = TestGame.InQuietBattle();
        var runner = game.SpawnSpecies(Monster.Species.Ephemeral, MonsterType.Common, z: 12, x: 5);
        game.RecordOf(runner).attackPower = 1;

        game.RunUntil(() => game.Battle.view.MonsterList.Count == 0);
        Assert.True(runner.GetTransform.Position.X < 4, "It closes the sideways gap.");
        // The body is hidden as soon as it leaves the monster list, although it has yet to go back
        // to its pool.
        Assert.False(runner.Render.Enabled);
        game.Run(1.2);
        Assert.Null(Scenes.Find("Explosion_003(Clone)"));
        // One more second lets the runner itself return to the pool before anything is spawned.
        game.Run(1);

        // The pool may hand out other bodies first, so three are drawn and one must be the runner.
        // ToList is needed because the query would spawn three more at each enumeration.
        var again = Enumerable.Range(0, 3).Select(_ => game.SpawnSpecies(Monster.Species.Ephemeral, MonsterType.Common)).ToList();
        Assert.Contains(runner, again);
        Assert.True(runner is MainGameEphemeralMonsterView { IsStable: true, TouchCurrentHp: 10, Render.Enabled: true });
    }

    [Fact]
    public void In_the_warp_stage_a_blast_takes_half_of_all_health_so_two_kill_and_a_pet_at_half_dies()
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        var (model, view) = (game.Battle.model, game.Battle.view);
        // The data objects are gathered before the blast, because an actor drops its Data when its
        // pet dies and the health could then no longer be read through it.
        var pets = view.PetActors.Select(pet => pet.Data!).ToList();
        pets[0].currentHp = pets[0].MaxHp / 2;
        model.CurrentStage = MainGameStage.Warp;

        // Damage here is half of the maximum, not the attack power of 1. A pet at half health
        // drops to 0, the full ones to half, and the second blast takes the user's other half.
        Blast();
        Assert.Equal(User.Instance.MaxHealth / 2, model.UserHealth);
        Assert.Equal([0, .. pets.Skip(1).Select(pet => pet.MaxHp / 2)], pets.Select(pet => pet.currentHp));
        Assert.Null(view.PetActors[0].Data);

        Blast();
        Assert.True(view.UserView.IsDead);

        void Blast()
        {
            game.RecordOf(game.SpawnSpecies(Monster.Species.Ephemeral, MonsterType.Common, z: 12)).attackPower = 1;
            // Waiting for an empty field makes sure that this blast has happened before the caller
            // reads any health.
            game.RunUntil(() => view.MonsterList.Count == 0);
        }
    }

    [Fact]
    public void In_the_immortal_state_the_character_takes_no_hit_while_the_pets_still_take_melee_and_missiles()
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        var (model, view, controller) = (game.Battle.model, game.Battle.view, game.Battle.controller);
        // At depth 200 neither monster gets to attack by itself during the test, so the direct
        // controller calls below are the only source of damage.
        var named = game.SpawnSpecies(Monster.Species.Named, MonsterType.Named, z: 200);
        var runner = game.SpawnSpecies(Monster.Species.Ephemeral, MonsterType.Common, z: 200);
        game.RecordOf(named).attackPower = 10;
        var pet = view.PetActors[0].Data!;
        var petHealth = pet.currentHp;
        (model.UserHealth, model.IsImmortalState) = (100, true);

        controller.OnMonsterAttackToPlayer(named.InstanceId);
        controller.OnMonsterMissileAttackToPlayer(named.InstanceId, Vector3.Zero);
        controller.OnEphemeralMonsterAttack(runner.InstanceId);
        // The pet is compared too, so a blow refused by the immortal user must not be passed on to
        // it. The explosion still appears.
        Assert.Equal((100, petHealth), (model.UserHealth, pet.currentHp));
        Assert.NotNull(Scenes.Find("Explosion_003(Clone)"));

        controller.OnAttackMonsterToPet(named.InstanceId, 0);
        controller.OnMonsterMissileAttackToPet(named.InstanceId, 0, Vector3.Zero);
        // One melee hit and one missile at attack power 10 make 20.
        Assert.Equal(petHealth - 20, pet.currentHp);
    }

    [Fact]
    public void A_named_monster_with_every_pet_out_of_reach_fires_nothing()
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        var monster = game.SpawnSpecies(Monster.Species.Named, z: 200);

        // Looking once a second catches a projectile that would have come and gone before a single
        // check at the end.
        for (var i = 0; i < 10; i++)
        {
            game.Run(1);
            Assert.Null(Scenes.Find<ProjectileMovementBehaviour>());
        }
        Assert.Equal(200, monster.GetTransform.Position.Z);
    }

    [Fact]
    public void Without_a_boss_a_monsters_lobbed_projectile_lands_and_its_laser_goes()
    {
        using var game = TestGame.InQuietBattle();
        var (model, attacker) = (game.Battle.model, game.SpawnMonster(z: 200));
        // Only one attack power is taken off for the two shots together.
        var health = model.UserHealth - game.RecordOf(attacker).attackPower;
        var laser = new MainGameEffectObjectView { _objectType = MainGameEffectObjectView.AttackObjectType.Laser };
        var lob = new MainGameEffectObjectView
        {
            _objectType = MainGameEffectObjectView.AttackObjectType.Projectile,
            _movementType = AttackObjectView.MovementType.RoundAbout,
        };

        foreach (var attack in new[] { laser, lob })
        {
            // The object enters the scene before InitAttackObject is called on it. With a duration
            // of 1, the lob has landed when the 1.2 seconds are over.
            new SceneObject("Shot").At(4, 5, 30).With(attack, new ProjectileMovementBehaviour { duration = 1 }).EnterScene();
            attack.InitAttackObject(MainGameModel.TargetType.Player, attacker.InstanceId);
        }
        game.Run(1.2);

        Assert.Equal(health, model.UserHealth);
        Assert.False(laser.IsAlive());
    }
}
