/*
 * Plays one chapter 8 battle like a player who taps whatever is on screen, until the expected side
 * events have come and both the barrier and the warp stage are open. A spawn callback collects
 * actor ids while the loop picks one input per pass. The asserts afterwards judge the collected
 * ids, the kill count and the two buttons.
 */
namespace Quorvel.Game.Tests.Actors;

public sealed class OrdinaryPlayTests
{
    [Fact]
    public void A_player_who_taps_whatever_comes_meets_every_event_and_earns_the_barrier_and_the_warp_stage()
    {
        using var game = TestGame.InBattle(chapter: 8, account: account =>
        {
            account.StatLevels[StatIds.AttackPower] = 60;
            account.StatLevels[StatIds.CriticalRate] = 40;
            account.StatLevels[StatIds.Barrier] = 1;
        });
        var (model, view) = (game.Battle.model, game.Battle.view);
        var met = new HashSet<ulong>();
        game.Battle.Notify(ActorController.Event.ActorTriggerEvent, "ActorSpawn", (Action<Actor>)(actor => met.Add(actor.Id)));
        game.FramesPerSecond = 20;
        ulong[] expected =
            [ActorIds.Doctor, ActorIds.Pet, ActorIds.BonusMonster, ActorIds.Piano, ActorIds.Bomb, ActorIds.Missile];
        // The barrier count is compared with the model's own minimum, so a changed minimum moves
        // the goal with it.
        bool HasSeenAll() =>
            met.IsSupersetOf(expected) && model.CurrentCountToUseBarrier >= model.minCountToUseBarrier && model.CanEnterWarpStage;

        // Running out of time only ends the loop; the asserts below then show what is missing.
        for (var end = GameTime.RealNow + 1200; GameTime.RealNow < end && !HasSeenAll();)
        {
            // The test is about what comes, not about the fight.
            model.UserHealth = User.Instance.MaxHealth;
            // The order matters: a stopped clock is answered with back first, since nothing else
            // would move on, and the field is tapped only when no target is found.
            if (GameTime.Scale == 0)
                game.PressBack();
            else if (model.ActorModel.GetActorViews<ActorView>().FirstOrDefault() is { } actor)
                game.Tap(actor);
            else if ((game.TryFind("Survivor/Image") ?? game.TryFind("GoldMonster/Image")) is { } target)
                game.Click(target.Rectangle.LocalToScreen(Vector2.Zero));
            else if (view.FindClosestMonster(float.MaxValue) is { } monster)
                game.Tap(monster, height: 0.9f);
            else
                game.TapField();
        }

        Assert.Superset(expected.ToHashSet(), met);
        Assert.InRange(MainGameModel.DewalkyKillCount, 4, 12);
        Assert.False(game.IsShown("BarrierButton/DisabledCover"));
        Assert.False(game.IsShown("WarpButton/DisabledCover"));
    }
}
