using System.Collections;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

public sealed class SpawnerTests
{
    [Fact]
    public void Ten_periods_of_spawns_hold_nine_elites_and_one_named_monster_with_a_walk_after_each_group()
    {
        using var game = TestGame.InBattle(account: account => account.Level = 10);
        game.FramesPerSecond = 20;
        var (settings, view) = (game.Battle.model.CurrentSpawnSettings, game.Battle.view);
        var (kinds, walks) = (new List<MonsterType>(), new List<int>());
        var period = settings.uncommonSpawnCondition;
        view.UserView.IsAction = false;

        game.RunUntil(seconds: 400, condition: () =>
        {
            if (view.MonsterList.Count < settings.spawnCountPerStep)
                return false;

            kinds.AddRange(view.MonsterList.Select(monster => game.RecordOf(monster).information.type));
            game.KillMonsters(view.MonsterList.Count);
            if (view.OnPlayingNextStepAnimation)
                walks.Add(kinds.Count);
            return kinds.Count >= 10 * period;
        });

        var expected = Enumerable.Range(1, 10 * period).Select(place =>
            place == 10 * period ? MonsterType.Named : place % period == 0 ? MonsterType.Elite : MonsterType.Common);
        Assert.Equal(expected, kinds);
        Assert.Equal(Enumerable.Range(1, 10 * period).Where(kills => kills % settings.spawnCountPerGroup == 0), walks);
    }

    [Fact]
    public void Monsters_keep_coming_past_the_bosss_kill_count_while_its_level_is_missing()
    {
        using var game = TestGame.InQuietBattle();
        var (model, view) = (game.Battle.model, game.Battle.view);
        MainGameModel.SpawnedCount = MainGameModel.MonsterKillCount = model.RequireMonsterKillCount + 1;

        game.Battle.controller.Enabled = true;

        game.RunUntil(() => view.MonsterList.Count > 0, seconds: 1);
        Assert.Null(view.BossActor);
    }

    [Fact]
    public void The_boss_comes_with_the_kill_that_meets_both_goals_and_a_late_step_leaves_it_its_record()
    {
        using var game = TestGame.InQuietBattle(account: account => account.Level = 10);
        var (model, view) = (game.Battle.model, game.Battle.view);
        (MainGameModel.MonsterKillCount, model.LevelInGame) = (model.RequireMonsterKillCount - 2, model.RequireBossLevel);

        game.KillMonsters(1);
        Assert.Null(view.BossActor);
        game.KillMonsters(1);
        game.Battle.controller.IncreaseStep();

        Assert.NotNull(view.BossActor);
        Assert.NotNull(model.MonsterModel.GetMonsterInstanceData(view.BossActor.InstanceId));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void Leaving_the_battle_from_the_pause_window_stops_the_spawner_before_the_mode_is_left(string answer, bool stops)
    {
        using var game = TestGame.InBattle();
        var spawner = game.Battle.view.MonsterSpawner;

        // Stands for the spawner's own sequences, which a stop ends together with it.
        var sequence = spawner.StartRoutine(Forever());
        game.PressBack();
        game.Click("Buttons/Exit");
        game.ClickText(answer);

        // The scene goes at the start of the next frame: what is asked for here happens in the battle.
        Assert.Equal(SceneNames.MainGameMode, Scenes.CurrentName);
        Assert.Equal((stops, stops ? 1 : 0), (sequence.IsDone, GameTime.Scale));
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }
}
