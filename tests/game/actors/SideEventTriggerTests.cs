/*
 * Checks which player actions and waiting times bring side events, using the trigger counts of
 * SideEventTriggers. The constructor quiets the battle and then records the id of each spawned
 * actor in order. The tests drive time, taps or shot callbacks and compare that list, so an extra
 * or repeated spawn fails them.
 */
namespace Quorvel.Game.Tests.Actors;

/// <summary>What brings the side events in the shipped scene.</summary>
public sealed class SideEventTriggerTests : IDisposable
{
    private static readonly ulong[] Junk = [ActorIds.Piano, ActorIds.Safe, ActorIds.Television];

    private readonly TestGame game = TestGame.InBattle();
    private readonly List<ulong> spawned = [];

    public SideEventTriggerTests()
    {
        game.QuietBattle();
        game.FramesPerSecond = 20;
        game.Battle.Notify(
            ActorController.Event.ActorTriggerEvent, "ActorSpawn", (Action<Actor>)(actor => spawned.Add(actor.Id)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_battle_left_to_itself_brings_the_doctor_and_the_pet_but_nothing_that_hurts()
    {
        game.Run(SideEventTriggers.PetSeconds + 2);
        // The missile's full count of critical shots is reached, yet none comes, because the
        // player has not touched the controls.
        for (var i = 0; i < SideEventTriggers.MissileCriticals; i++)
            game.Battle.model.OnCriticalShot();

        Assert.Equal([ActorIds.Doctor, ActorIds.Pet], spawned);
    }

    [Fact]
    public void A_player_at_the_controls_gets_a_shower_of_junk()
    {
        game.TapFor(SideEventTriggers.JunkSeconds + 2, tapsPerSecond: 0.5);

        Assert.Equal(2, spawned.Count);
        Assert.All(spawned, id => Assert.Contains(id, Junk));
    }

    [Fact]
    public void Every_combo_that_reaches_100_brings_the_bonus_monster()
    {
        game.FramesPerSecond = 60;
        for (var combo = 1; combo <= 2; combo++)
        {
            while (game.Battle.model.ComboModel.Combo < 100)
                game.TapField();
            // The expected list grows with the round: one bonus monster after the first, two after
            // the second.
            Assert.Equal(Enumerable.Repeat(ActorIds.BonusMonster, combo), spawned);
            // The combo has to fall below 100 in this time, or the loop above would not tap in the
            // second round and no new monster would come.
            game.Run(12);
        }
    }

    [Fact]
    public void Special_shots_bring_one_thing_each_at_their_counts()
    {
        var model = game.Battle.model;
        // One tap marks the player as present; the idle battle above shows that critical shots
        // alone bring no missile.
        game.TapField();
        (Action Shoot, int Count)[] shots =
        [
            (model.OnCriticalShot, SideEventTriggers.MissileCriticals),
            (model.OnHeadShot, SideEventTriggers.BombHeadShots),
            (model.OnNutSHot, SideEventTriggers.JunkNutShots),
        ];

        foreach (var (shoot, count) in shots)
        {
            // The loop shoots once more than the count, which shows that passing the threshold
            // does not bring a second actor.
            for (var i = 0; i <= count; i++)
                shoot();
        }

        Assert.Collection(spawned,
            id => Assert.Equal(ActorIds.Missile, id), id => Assert.Equal(ActorIds.Bomb, id), id => Assert.Contains(id, Junk));
    }
}
