/*
 * Plays side events one by one in a quiet battle and checks what they pay, heal, hurt or charge.
 * The tests hand a script to Twice, which spawns the actor, runs the script and repeats it to
 * prove that the pooled view starts clean. Junk that lands and the timeslip are tested with a
 * single spawn instead. The battle and its model are shared by both visits, so whatever Twice does
 * not reset adds up.
 */
namespace Quorvel.Game.Tests.Actors;

/// <summary>Each side event is played twice, the second time on its pooled object.</summary>
public sealed class SideEventTests : IDisposable
{
    private static readonly Vector3 Roadside = new(3.9f, 0, 7);
    private static readonly Vector3 Sky = new(2, 9, 12);

    private readonly TestGame game = TestGame.InBattle();
    private readonly MainGameModel model;

    public SideEventTests()
    {
        game.QuietBattle();
        model = game.Battle.model;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ActorIds.Doctor, true)]
    [InlineData(ActorIds.Pet, false)]
    public void A_rescue_takes_all_its_taps_and_pays_once(ulong id, bool heals) => Twice(id, Roadside, view =>
    {
        // Health starts at 1 so that healing shows: the doctor lifts it to the maximum, while the
        // pet must leave it at 1.
        model.UserHealth = 1;
        // One tap short of the full count must pay nothing yet.
        game.Tap(view, (int)view.ActorData.MaxHp - 1);
        game.Run(0.5);
        Assert.Equal(0, model.Money);

        // The first of these taps completes the rescue; the other two land on a finished one and
        // must not pay again.
        game.Tap(view, times: 3);
        game.Run(0.5);
        Assert.Equal(model.GoldEventReward, model.Money);
        Assert.Equal(heals ? User.Instance.MaxHealth : 1, model.UserHealth);
    });

    [Fact]
    public void A_missed_doctor_turns_into_a_zombie_and_the_next_is_healthy() => Twice(ActorIds.Doctor, Roadside, view =>
    {
        var doctor = (DoctorSideView)view;
        Assert.Equal(doctor.doctorMat, doctor.doctorRenderer.Material);

        // No tap is given, so the doctor leaves unrescued. The second visit then begins with the
        // healthy material check above, which fails if the pooled view keeps the zombie material.
        game.RunUntil(() => game.LiveActor(ActorIds.Doctor) is null);

        Assert.Equal((doctor.zombiMat, 0), (doctor.doctorRenderer.Material, model.Money));
    });

    [Fact]
    public void The_bonus_monster_is_announced_and_reports_what_it_paid() => Twice(ActorIds.BonusMonster, Roadside, view =>
    {
        RunUntilToast(Locale.Text(TextIds.BonusMonsterAppeared));

        game.Tap(view, (int)view.ActorData.MaxHp);

        Assert.Equal(model.MonsterRewardFactor * 10 * view.ActorData.MaxHp, model.Money);
        RunUntilToast(Locale.Text(TextIds.GoldMonsterKilled, model.Money.ToSuffixString(2)));
    });

    [Theory]
    [InlineData(ActorIds.Piano)]
    [InlineData(ActorIds.Safe)]
    [InlineData(ActorIds.Television)]
    public void Junk_that_is_tapped_pays_and_charges_the_barrier(ulong id)
    {
        Twice(id, Sky, view =>
        {
            game.Tap(view);
            Assert.Equal(model.GoldEventReward, model.Money);
        });

        // Twice resets the money but not the barrier count, so two visits of one tap each add up
        // to 2.
        Assert.Equal((2, User.Instance.MaxHealth), (model.CurrentCountToUseBarrier, model.UserHealth));
    }

    [Theory]
    [InlineData(ActorIds.Bomb, 0)]
    [InlineData(ActorIds.Missile, 50)]
    public void An_explosive_that_is_tapped_down_pays_and_blasts_the_monsters(ulong id, int killsWorth) => Twice(id, Sky, view =>
    {
        game.QuietBattle();
        // Health worth a hundred grenades keeps the monster alive, so the blast can be read from
        // its lost health and no kill money mixes into the reward.
        var monster = game.RecordOf(game.SpawnMonster(z: 50, health: model.GrenadeDamage * 100));

        game.Tap(view, (int)view.ActorData.MaxHp);

        Assert.Equal(model.GoldEventReward + model.MonsterRewardFactor * killsWorth, model.Money);
        // The blast may do between one and two grenades' worth of damage.
        Assert.InRange(monster.maxHp - monster.currentHp, model.GrenadeDamage, 2 * model.GrenadeDamage);
        game.QuietBattle();
    });

    /// <summary>
    /// A landing costs a tenth of the maximum health: 0.5 becomes 0.4. From 0.05 the loss stops at
    /// 0 and starts the timeslip, and an immortal player stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, 0.4, false)]
    [InlineData(0.05, false, 0, true)]
    [InlineData(0.5, true, 0.5, false)]
    public void Junk_that_lands_hurts_like_an_enemy(double before, bool isImmortal, double after, bool dies)
    {
        (model.UserHealth, model.IsImmortalState) = (before * User.Instance.MaxHealth, isImmortal);

        game.SpawnSideEvent(ActorIds.Safe, Sky);
        game.RunUntil(() => game.LiveActor(ActorIds.Safe) is null);

        Assert.Equal(after, model.UserHealth / User.Instance.MaxHealth, precision: 6);
        Assert.Equal(dies, model.IsTimeslipTweening);
    }

    [Fact]
    public void A_timeslip_clears_the_side_events_without_a_hit_or_a_reward()
    {
        var junk = game.SpawnSideEvent(ActorIds.Safe, Sky)!;

        // The junk is still in the air here, so an unchanged barrier count and full health show
        // that it was removed without counting as tapped or landed.
        game.Battle.controller.StartTimeslipForced();

        Assert.Empty(model.ActorModel.GetActors<SideEvent>());
        Assert.Equal(
            (false, 0, User.Instance.MaxHealth), (junk.Object.IsActive, model.CurrentCountToUseBarrier, model.UserHealth));
    }

    private void RunUntilToast(string text) => game.RunUntil(() => UIToastMessage.Instance?.ShownText == text, description: text);

    /// <summary>
    /// Money goes back to 0 before each visit so that scripts can compare absolute sums. The eight
    /// seconds after each script let the actor leave, so that its view can be used again.
    /// </summary>
    private void Twice(ulong id, Vector3 place, Action<ActorView> play)
    {
        var views = new HashSet<ActorView>();
        for (var visit = 0; visit < 2; visit++)
        {
            model.Money = 0;
            var view = game.SpawnSideEvent(id, place)!;
            views.Add(view);
            play(view);
            game.Run(8);
        }
        // The set holds one view only if both spawns returned the same object; a second instance
        // would make it two.
        Assert.Single(views);
    }
}
