using ClassType = Quorvel.Data.User.ClassType;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

public sealed class TouchAndShotTests
{
    private const double Plenty = 1e6;

    [Theory]
    [InlineData(MonsterType.Common, 0.6f, 0.1, null)]
    [InlineData(MonsterType.Common, 0.88f, 0.3, "Head Shot!")]
    [InlineData(MonsterType.Common, 0.28f, 0.2, "Nut Shot!")]
    [InlineData(MonsterType.Elite, 0.6f, 0.25, null)]
    public void A_tap_deals_a_share_of_the_weapons_power_by_where_it_lands(
        MonsterType type, float height, double share, string? cry)
    {
        using var game = TestGame.InQuietBattle();
        var monster = game.SpawnMonster(type, z: 20, x: 2, health: Plenty);

        game.Tap(monster, height);

        Assert.Equal(game.Battle.model.MainGameAttackPower * share, Plenty - game.RecordOf(monster).currentHp, tolerance: 1e-4);
        Assert.Equal(cry, game.VisibleTexts().Find(text => text.EndsWith("Shot!")));
    }

    [Fact]
    public void Quick_taps_build_a_combo_that_adds_to_the_damage_and_a_pause_ends_it()
    {
        using var game = TestGame.InQuietBattle();
        var model = game.Battle.model;
        var record = game.RecordOf(game.SpawnMonster(z: 60, health: Plenty));

        game.TapFor(seconds: 1, tapsPerSecond: 5);
        Assert.Equal(5, model.ComboModel.Combo);
        Assert.Equal((5 * model.MainGameAttackPower + 0 + 1 + 2 + 3 + 4) * 0.1, Plenty - record.currentHp, tolerance: 1e-4);

        game.Run(model.ComboModel.comboTolerance);
        Assert.Equal(0, model.ComboModel.Combo);
    }

    [Fact]
    public void A_tap_goes_to_an_uncommon_monster_before_a_nearer_common_one()
    {
        using var game = TestGame.InQuietBattle();
        var common = game.RecordOf(game.SpawnMonster(z: 20, health: Plenty));
        var elite = game.RecordOf(game.SpawnMonster(MonsterType.Elite, z: 50, health: Plenty));

        game.TapField();

        Assert.Equal(Plenty, common.currentHp);
        Assert.True(elite.currentHp < Plenty);
    }

    [Theory]
    [InlineData(ClassType.Siyeon, 30)]
    [InlineData(ClassType.Siyeon, 144)]
    [InlineData(ClassType.Kevin, 60)]
    [InlineData(ClassType.Marco, 60)]
    [InlineData(ClassType.Duzar, 60)]
    public void The_character_fires_at_its_weapons_rate(ClassType character, int framesPerSecond)
    {
        const int Seconds = 10;
        using var game = TestGame.InQuietBattle(character);
        game.FramesPerSecond = framesPerSecond;
        var (model, shots) = (game.Battle.model, 0);
        game.RecordOf(game.SpawnMonster(z: 14, health: Plenty)).knockbackRegistance = float.MaxValue;
        model.ComboModel.OnComboAdd += () => shots++;

        game.Battle.view.UserView.IsAction = true;
        game.Run(Seconds);

        Assert.InRange(shots, model.AttackSpeed * Seconds - 1.01, model.AttackSpeed * Seconds + 0.01);
    }

    [Fact]
    public void A_shotgun_hits_as_many_of_the_nearest_monsters_as_it_has_barrels()
    {
        using var game = TestGame.InQuietBattle(ClassType.William);
        var records = Array.ConvertAll([50f, 20, 40, 30, 60], z => game.RecordOf(game.SpawnMonster(z: z, health: Plenty)));

        game.Battle.view.UserView.IsAction = true;
        game.RunUntil(() => records.Any(record => record.currentHp < Plenty));

        Assert.Equal(3, game.Battle.model.EquippedWeapon.AttackCount);
        Assert.Equal([false, true, true, true, false], records.Select(record => record.currentHp < Plenty));
    }

    [Fact]
    public void Duzar_cannot_reach_far_monsters_but_her_assistant_shoots_the_uncommon_ones()
    {
        using var game = TestGame.InQuietBattle(ClassType.Duzar);
        var common = game.RecordOf(game.SpawnMonster(z: 50, health: Plenty));
        var elite = game.RecordOf(game.SpawnMonster(MonsterType.Elite, z: 55, health: Plenty));

        game.Battle.view.UserView.IsAction = true;
        game.Run(1);

        Assert.Equal(Plenty, common.currentHp);
        Assert.True(elite.currentHp < Plenty);
        Assert.True(game.IsShown("AssistantCrosshair"));
    }

    [Fact]
    public void A_target_that_dies_while_the_crosshair_slides_costs_the_shot_and_no_more()
    {
        using var game = TestGame.InQuietBattle();
        game.Battle.view.UserView.IsAction = true;
        var first = game.SpawnMonster(MonsterType.Elite, z: 20);
        var second = game.RecordOf(game.SpawnMonster(z: 30, health: Plenty));
        game.RunUntil(() => game.Battle.model is { IsCrossHairMoving: true, PlayerTargets: [var target] } && target == first);

        first.PlayDeadAnimation();
        first.GetSceneObject.Destroy();

        game.RunUntil(() => second.currentHp < Plenty, seconds: 2.1 / game.Battle.model.AttackSpeed);
        Assert.Equal(1, MainGameModel.MonsterKillCount);
    }
}
