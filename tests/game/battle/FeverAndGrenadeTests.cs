/*
 * Checks how the fever and the grenade are charged, used and ended, by clicking the battle's
 * buttons and running time in short steps. Damage is read as the health lost by a monster with
 * Plenty of it, which survives the hits. Charge counters are static on MainGameModel while the
 * fever state belongs to the model instance, so tests set the counters they depend on.
 */
using FeverState = Quorvel.Battle.MainGameModel.FeverState;

namespace Quorvel.Game.Tests.Battle;

public sealed class FeverAndGrenadeTests
{
    private const double Plenty = 1e6;

    [Fact]
    public void Kills_fill_the_gauge_and_the_fever_multiplies_taps_until_it_runs_out()
    {
        using var game = TestGame.InQuietBattle();
        var (model, view) = (game.Battle.model, game.Battle.view);
        // The gauge starts two kills short, so the button must stay off after the first kill and
        // work after the second.
        MainGameModel.MonsterKillCountFever = model.RequireKillCountFever - 2;
        game.KillMonsters(1);
        Assert.False(view.FeverButton.Interactable);
        game.KillMonsters(1);

        game.Click(view.FeverButton.Object);
        var record = game.RecordOf(game.SpawnMonster(z: 60, health: Plenty));
        game.TapField();
        // A tap takes a tenth of the attack power and the fever multiplies it by 2.6, so an attack
        // power of 100 would give 26.
        Assert.Equal(model.MainGameAttackPower * 0.1 * 2.6, Plenty - record.currentHp, tolerance: 1e-4);

        // Kills made during the fever must not charge the next one: the gauge is expected at 0
        // when it ends.
        game.KillMonsters(3);
        game.Run(model.FeverTime - 1);
        Assert.True(view.FeverAudio.IsPlaying && game.IsShown("FeverEffect/Fever"));
        game.Run(1.2);
        Assert.Equal((FeverState.NotReady, 0), (model.CurrentFeverState, MainGameModel.MonsterKillCountFever));
        Assert.False(view.FeverAudio.IsPlaying || game.IsShown("FeverEffect/Fever"));
    }

    /// <summary>
    /// The fever being played is number usedBefore + 1, so 9 and 19 lead to the tenth and
    /// twentieth, which strike. The eleventh, after 10, does not.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(19, true)]
    public void Every_tenth_fever_ends_in_a_blow_on_everything(int usedBefore, bool isSuperFever)
    {
        using var game = TestGame.InQuietBattle();
        var model = game.Battle.model;
        (model.UsedFeverCount, MainGameModel.MonsterKillCountFever) = (usedBefore, model.RequireKillCountFever);
        game.KillMonsters(1);
        var record = game.RecordOf(game.SpawnMonster(z: 60, health: Plenty));

        game.Click(game.Battle.view.FeverButton.Object);
        game.Run(3.1);

        Assert.Equal(isSuperFever ? model.MainGameAttackPower * model.FeverDamageFactor : 0, Plenty - record.currentHp, 1e-4);
    }

    [Fact]
    public void A_grenade_lands_after_a_second_on_every_monster_and_critical_hits_earn_it_back()
    {
        using var game = TestGame.InQuietBattle();
        var (model, view) = (game.Battle.model, game.Battle.view);
        var strong = game.RecordOf(game.SpawnMonster(z: 60, health: Plenty));
        // The second weak monster has exactly the grenade's damage as health, which must be enough
        // to kill it.
        IMonsterView[] weak = [game.SpawnMonster(z: 20, health: 1), game.SpawnMonster(z: 40, health: model.GrenadeDamage)];

        game.Click(view.GrenadeButton.Object);
        // Nothing may be hurt at 0.9 seconds; by 1.1 seconds the blast must have landed.
        game.Run(0.9);
        Assert.Equal(Plenty, strong.currentHp);
        game.Run(0.2);
        Assert.Equal(Plenty - model.GrenadeDamage, strong.currentHp);
        Assert.All(weak, monster => Assert.True(monster.IsDead));

        game.Run(1);
        // With no grenade left, a further use must neither push the count below 0 nor start
        // another throw.
        game.Battle.controller.UseGrenade();
        Assert.Equal((0, false), (MainGameModel.GrenadeCount, model.OnGrenadeProcessing));

        // Twice the needed hits still earn a single grenade, and the surplus is not kept: the
        // critical counter ends at 0.
        for (var hit = 0; hit < 2 * MainGameModel.MaxCiriticalCount; hit++)
            game.Battle.controller.OnRefillGrenade();
        Assert.Equal((1, 0), (MainGameModel.GrenadeCount, model.CriticalGrenadeCount));
    }
}
