using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

/// <summary>What deaths pay, and how strong the next monsters are.</summary>
public sealed class KillTests
{
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0.8)]
    [InlineData(2, false, 2)]
    public void A_kill_pays_its_gold_by_the_chapter_and_less_in_auto_mode(int chapter, bool isAutoMode, double factor)
    {
        using var game = TestGame.InQuietBattle(chapter: chapter);
        User.Instance.IsAutoMode = isAutoMode;
        var gold = game.RecordOf(game.SpawnMonster()).baseGoldReward;

        game.KillMonsters(1);

        Assert.Equal((int)gold * factor, game.Battle.model.Money, tolerance: 1e-4);
        Assert.Equal((1, 1), (MainGameModel.MonsterKillCount, MainGameModel.MonsterKillCountFever));
        Assert.Empty(game.Battle.view.MonsterList);
    }

    [Fact]
    public void An_elite_raises_the_level_and_leaves_force_metal_and_a_named_monster_a_better_one()
    {
        using var game = TestGame.InQuietBattle();

        game.SpawnMonster(MonsterType.Elite).PlayDeadAnimation();
        game.SpawnMonster(MonsterType.Named).PlayDeadAnimation();
        game.RunUntilIdle();

        Assert.Equal((1, 1, 1), (game.Battle.model.LevelInGame, User.Instance.Level, game.StoredAccount.Level));
        Assert.Equal([1, 1, 0], MainGameModel.AcquiredForcemetal);
        Assert.Empty(MainGameView.UncommonMonsters);
        Assert.False(game.Battle.view.TouchSign.IsActive);
    }

    [Fact]
    public void Health_grows_with_every_step_and_group_and_attack_with_every_group()
    {
        using var game = TestGame.InQuietBattle();
        var model = game.Battle.model;
        var stepsPerGroup = model.CurrentSpawnSettings.spawnCountPerGroup / model.CurrentSpawnSettings.spawnCountPerStep;
        var first = Scaled(game);

        (MainGameModel.MonsterGroupCount, model.StepCount) = (3, 2);
        var later = Scaled(game);

        var groups = Math.Pow(model.MonsterIncreasePerGroup, 2);
        Assert.Equal(groups * Math.Pow(model.MonsterIncreasePerStep, 2 * stepsPerGroup + 1), later.maxHp / first.maxHp, 1e-6);
        Assert.Equal(groups, later.attackPower / first.attackPower, 1e-6);
        Assert.Equal(later.maxHp, later.currentHp);
    }

    [Theory]
    [InlineData(MonsterType.Common, 0.01)]
    [InlineData(MonsterType.Elite, 0.3)]
    [InlineData(MonsterType.Named, 0.05)]
    public void Monsters_weaken_while_the_player_is_stuck_in_a_chapter(MonsterType type, double leastShare)
    {
        using var game = TestGame.InQuietBattle();
        var model = game.Battle.model;
        model.RewardPlayTimeChapters[1] = [100, 200];

        var health = Array.ConvertAll([0, 100, 150, 5000], seconds =>
        {
            model.PlayTime = seconds;
            return Scaled(game, type).maxHp;
        });

        Assert.Equal(
            [1, 1, (1 + leastShare) / 2, leastShare], health.Select(each => each / health[0]), (a, b) => Math.Abs(a - b) < 1e-5);
    }

    [Theory]
    [InlineData(100, 200, 15, 0.505)]
    [InlineData(100, 200, 25, 0.01)]
    [InlineData(5, 9, 0, 0.01)]
    public void A_chapter_played_again_weakens_its_monsters_in_a_tenth_of_the_time(int from, int to, int seconds, double share)
    {
        using var game = TestGame.InQuietBattle(chapter: 2);
        var model = game.Battle.model;
        model.PlayingChapter = 1;
        model.RewardPlayTimeChapters.Remove(1);
        var full = Scaled(game);

        model.RewardPlayTimeChapters[1] = [from, to];
        model.PlayTime = seconds;
        var record = Scaled(game);

        Assert.Equal(share, record.maxHp / full.maxHp, 1e-5);
        Assert.Equal(share, record.attackPower / full.attackPower, 1e-5);
    }

    [Theory]
    [InlineData(Chapters.Last + 1)]
    [InlineData(Chapters.Endless)]
    public void Chapters_past_the_last_spawn_monsters_that_can_be_killed(int chapter)
    {
        using var game = TestGame.InQuietBattle(chapter: Chapters.Last);
        var (model, view) = (game.Battle.model, game.Battle.view);

        model.PlayingChapter = chapter;
        model.CreateMonsterObjectPool();
        view.MonsterSpawner.Initialize();
        game.RunUntil(() => view.MonsterList.Count > 0);

        Assert.True(double.IsFinite(game.RecordOf(view.MonsterList[0]).maxHp));
        Assert.Equal(GameData.Instance.ClassNames[^1].maxLevel, model.CalculateInitLevel(Chapters.Endless));
        Assert.True(model.RequireBossLevel > 0);
    }

    [Fact]
    public void The_last_chapter_knows_how_many_kills_its_boss_needs()
    {
        using var game = TestGame.InBattle(chapter: Chapters.Last);
        var model = game.Battle.model;

        Assert.Equal(GameData.Instance.Missions[model.MonsterKillMissionIds[^1]].CompleteCount, model.RequireMonsterKillCount);
    }

    [Fact]
    public void Auto_mode_starts_with_the_characters_own_first_weapon_and_never_leaves_its_weapons()
    {
        using var game = TestGame.InBattle(User.ClassType.William);
        var model = game.Battle.model;
        Assert.Equal(User.Instance.DefaultWeaponId, model.GetAutoTargetWeapon()?.Id);

        foreach (var weapon in model.WeaponsOf(User.Instance.BodyId))
            User.Instance.SetWeaponLevel(weapon.Id, CommonWeapon.WeaponLevelLimit);

        Assert.Null(model.GetAutoTargetWeapon());
    }

    private static Monster Scaled(TestGame game, MonsterType type = MonsterType.Common)
    {
        var record = new Monster { maxHp = 100, attackPower = 10, information = new MonsterInformation(type, 1) };
        game.Battle.controller.SetMonsterModelByGroup(record);
        return record;
    }
}
