/*
 * Tests the barrier skill in a quiet battle, from the charges that pay for it to the cooldown that
 * follows. RaiseBarrier fills the charges and clicks the button as a player would, and the tests
 * then read the charges, the live barrier or the timer. Model and Cooldown are looked up at each
 * use, so they follow the game into its next battle. The account's barrier stat is set before that
 * battle starts, because it lengthens the barrier's life.
 */
namespace Quorvel.Game.Tests.Actors;

public sealed class BarrierTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(account: account => account.StatLevels[StatIds.Barrier] = 2);

    public BarrierTests() => game.QuietBattle();

    private MainGameModel Model => game.Battle.model;

    private Timer Cooldown => Model.BarrierSkill.CooldownTimer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Five_charges_raise_a_barrier_that_lasts_the_skill_s_time_and_the_stat_s()
    {
        // One charge short of five, the button is still covered.
        Model.CurrentCountToUseBarrier = 4;
        Assert.True(game.IsShown("BarrierButton/DisabledCover"));

        RaiseBarrier();
        Assert.Equal(
            (0, new Vector3(0, 4.07f, -1.66f)),
            (Model.CurrentCountToUseBarrier, game.LiveActor(ActorIds.Barrier)!.Transform.Position));

        // The two runs end 0.2 s before and 0.2 s after the combined lifetime.
        game.Run(Model.BarrierSkill.LitfTime + GameData.Instance.GetStatValue(User.StatType.BarrierLifeTIme) - 0.2);
        Assert.NotNull(game.LiveActor(ActorIds.Barrier));
        game.Run(0.4);
        Assert.Null(game.LiveActor(ActorIds.Barrier));
    }

    [Fact]
    public void The_barrier_stops_whatever_flies_at_the_character_and_lets_taps_through()
    {
        RaiseBarrier();
        game.SpawnSideEvent(ActorIds.Piano, new Vector3(-4, 24, 18));
        game.SpawnSideEvent(ActorIds.Bomb, new Vector3(4, 24, 18));
        game.SpawnSideEvent(ActorIds.Missile, new Vector3(22, 3, 50));
        var doctor = game.SpawnSideEvent(ActorIds.Doctor, new Vector3(3.9f, 0, 7))!;

        // The tap takes one point from the doctor although the barrier is up.
        game.Tap(doctor);
        game.Run(10);

        Assert.Equal(doctor.ActorData.MaxHp - 1, doctor.ActorData.CurrentHp);
        // Raising the barrier spent all charges, so this 1 was earned during the run; full health
        // shows that nothing got through.
        Assert.Equal((1, User.Instance.MaxHealth), (Model.CurrentCountToUseBarrier, Model.UserHealth));
    }

    [Fact]
    public void The_cooldown_drops_on_every_tenth_tick_of_real_time_and_refuses_a_use_until_it_ends()
    {
        var (ticks, ends) = (new List<int>(), 0);
        game.Run(2);
        Cooldown.cooldown = 3;
        // Both listeners are attached before the barrier is raised, so that the first tick is
        // caught.
        Cooldown.Check += (_, timer) => ticks.Add(timer.CooldownTime);
        Model.BarrierSkill.OnSkillFinish += _ => ends++;
        RaiseBarrier();
        GameTime.Scale = 0;

        // Charges are full again and the controller is called directly, past the button; they must
        // still be 5 at the end.
        Model.CurrentCountToUseBarrier = 5;
        game.Battle.controller.UseBarrierSkill();
        game.Run(4);

        // Three seconds give 30 ticks, ten to a second. The very first already shows 2, and none
        // follow in the fourth second.
        Assert.Equal([.. Enumerable.Repeat(2, 10), .. Enumerable.Repeat(1, 10), .. Enumerable.Repeat(0, 10)], ticks);
        Assert.Equal((1, 5), (ends, Model.CurrentCountToUseBarrier));
    }

    [Fact]
    public void The_next_battle_resumes_the_cooldown()
    {
        RaiseBarrier();
        game.Run(10);

        game.Enter(SceneNames.MainGameMode);

        // At least the 10 s played must be gone; the other 15 leave room for the change of scene.
        Assert.InRange(Cooldown.CurrentCooldown, Cooldown.Cooldown - 25, Cooldown.Cooldown - 10);
    }

    [Fact]
    public void The_skills_own_model_keeps_its_own_tables_and_does_not_stand_in_for_the_battle_s()
    {
        var skills = Model.skillModel;

        Assert.Same(Model.Object, skills.Object);
        Assert.Same(Model, ((GameApplication)game.Battle).model);
        Assert.NotSame(Model.PresetModel, skills.PresetModel);
        Assert.Equal(
            Model.PresetModel.GetDatas<Skill>(PresetTables.Skills).Select(skill => skill.Id),
            skills.PresetModel.GetDatas<Skill>(PresetTables.Skills).Select(skill => skill.Id));
    }

    [Fact]
    public void A_refused_barrier_leaves_the_last_actor_alone()
    {
        var doctor = game.SpawnSideEvent(ActorIds.Doctor, Vector3.One)!;
        // A limit of 0 refuses the barrier, so the doctor stays the last spawned actor and must
        // not be moved to the barrier's place.
        Model.ActorModel.actorMaxSpawnCountInfos = [new(nameof(Actor), maxCount: 0)];

        RaiseBarrier();

        Assert.Equal(Vector3.One, doctor.Transform.Position);
    }

    private void RaiseBarrier()
    {
        Model.CurrentCountToUseBarrier = 5;
        game.Click("BarrierButton");
    }
}
