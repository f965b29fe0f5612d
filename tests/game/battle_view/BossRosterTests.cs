/*
 * Checks the line-up of bosses against the monster presets of a running battle. The first test
 * goes from stage to boss to assets: name, prefab, warning picture, voice and figure. The second
 * spawns the bosses of the early stages and gathers the kinds of attack object their patterns
 * start with.
 */
using AttackObjectType = Quorvel.BattleView.MainGameBossObjectView.AttackObjectType;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.BattleView;

/// <summary>The shipped bosses. <see cref="BossAttackTests"/> checks the clips and fire points of their attacks.</summary>
public sealed class BossRosterTests
{
    [Fact]
    public void Every_stage_has_a_boss_with_a_name_a_voice_a_warning_and_a_figure_of_its_own()
    {
        using var game = TestGame.InBattle();
        var presets = game.Battle.model.MonsterModel.MonsterPresets;
        var figures = new HashSet<Figure>();

        // The Common entries serve as the list of stages; the same key with its type changed to
        // Boss must hold exactly one id.
        foreach (var stage in presets.Keys.Where(kind => kind.type == MonsterType.Common))
        {
            var boss = GameData.Instance.Monsters[Assert.Single(presets[stage with { type = MonsterType.Boss }])];
            var id = $"{boss.prefabId:D10}";
            Assert.Equal(Monster.Species.Boss, boss.species);
            Assert.False(string.IsNullOrEmpty(Locale.GetText(boss.Name.Id)), $"the name of {id}");
            Assert.NotNull(Resources.Load<Template>(MonsterLook.Folder + id));
            Assert.NotNull(Resources.Load<Picture>("scenarioimage/BossWarning_" + id));
            foreach (var call in (string[])["Attack", "HitReaction", "CiriticalHitReaction", "Death"])
                Assert.True(VTSoundManager.GetSfxClip($"sounds/sfx/boss/{id}/{call}") is not null, $"{call} of {id}");

            var figure = Figure.Named(MonsterLook.Find(id)!.Figure!);
            // Add returns false when an earlier stage already uses the figure, so two stages
            // cannot share one.
            Assert.True(figures.Add(figure), $"{figure.Name} serves twice");
            foreach (var clip in (string[])["Idle", "Walk", "Damaged", "Death"])
                Assert.True(figure.FindClip(clip) is not null, $"{clip} of {figure.Name}");
        }
    }

    [Fact]
    public void The_first_four_chapters_and_the_first_raid_show_every_kind_of_attack_object()
    {
        using var game = TestGame.InBattle();
        // Chapters count up to 4 and raids up to 1; event stages are left out.
        var early = game.Battle.model.MonsterModel.MonsterPresets
            .Where(preset => preset.Key is { type: MonsterType.Boss, isEvent: false })
            .Where(preset => preset.Key.chapter <= (preset.Key.isRaid ? 1 : 4))
            .SelectMany(preset => preset.Value)
            .ToList();
        var kinds = new HashSet<AttackObjectType?>();

        foreach (var bossId in early)
        {
            game.QuietBattle();
            kinds.UnionWith(game.SpawnBoss(bossId).BossAttackInfo
                .SelectMany(pattern => pattern.startObjectIds ?? [])
                .Select(KindOf));
        }

        // The first argument is the set that must be contained: a kind found among the attack
        // objects but missing from these bosses fails the test. Only starting objects were
        // gathered, so a kind used solely as a closing object does not count.
        Assert.Superset(AttackObjectLook.Ids.Select(KindOf).ToHashSet(), kinds);

        static AttackObjectType? KindOf(ulong id) => AttackObjectLook.Find($"{id}")?.Kind;
    }
}
