using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

/// <summary>How strong a monster spawns, from the inputs alone.</summary>
public sealed class MonsterScalingTests
{
    private const float PerGroup = 1.13f;
    private const float PerStep = 1.01f;
    private static readonly Strength Design = new(100, 10);

    private static ScalingInputs Inputs(MonsterType type = MonsterType.Common, int chapter = 1, int group = 1, int step = 1) =>
        new(type, chapter, group, step, StepsPerGroup: 4, PerGroup, PerStep);

    [Fact]
    public void Health_grows_by_step_group_and_chapter_and_attack_by_group_and_chapter()
    {
        var scaled = MonsterScaling.ScaleByProgress(Inputs(chapter: 2, group: 3, step: 2), Design);

        var (groups, chapters) = (Math.Pow(PerGroup, 2), Math.Pow(PerGroup, 1));
        Assert.Equal(100 * Math.Pow(PerStep, 4 * 2 + 1) * groups * chapters, scaled.Health, 1e-9);
        Assert.Equal(10 * groups * chapters, scaled.Attack, 1e-9);

        // The endless chapter grows as the one after the last does.
        Assert.Equal(
            MonsterScaling.ScaleByProgress(Inputs(chapter: Chapters.Last + 1), Design),
            MonsterScaling.ScaleByProgress(Inputs(chapter: Chapters.Endless), Design));
    }

    [Theory]
    [InlineData(MonsterType.Boss, 100 * 2 * 0.75 * 0.5, 10 * 3 * 0.5)]
    [InlineData(MonsterType.Named, 100 * 0.5 * 0.9, 10 * 0.5)]
    [InlineData(MonsterType.Elite, 100 * 0.5, 10 * 0.5)]
    public void The_chapter_tables_the_warp_cut_and_the_named_cut_fall_on_their_kinds(
        MonsterType type, double health, double attack)
    {
        var input = Inputs(type) with
        {
            Boss = new BossConstantValue(1, attackPower: 3, health: 2),
            Constants = new MonsterConstantValue(1, attackPower: 0.5f, health: 0.5f),
            WarpCut = 0.25f,
            NamedCut = 0.1f,
        };

        var scaled = MonsterScaling.ScaleByKind(input, Design);

        Assert.Equal(health, scaled.Health, 1e-6);
        Assert.Equal(attack, scaled.Attack, 1e-6);
    }

    [Theory]
    [InlineData(MonsterType.Common, false, 150, 1 - 0.99 / 2)]
    [InlineData(MonsterType.Elite, false, 5000, 1 - 0.7)]
    [InlineData(MonsterType.Boss, false, 50, 1)]
    [InlineData(MonsterType.Named, true, 15, 1 - 0.95 / 2)]
    public void Monsters_weaken_over_their_chapters_window_and_a_replayed_one_in_a_tenth_of_it(
        MonsterType type, bool isReplay, int seconds, double share)
    {
        var input = Inputs(type) with { PlayTimeWindow = [100, 200], IsReplay = isReplay, PlayTime = seconds };

        var weakened = MonsterScaling.WeakenByPlayTime(input, Design);

        Assert.Equal(share, weakened.Health / Design.Health, 1e-5);
        Assert.Equal(share, weakened.Attack / Design.Attack, 1e-5);
    }

    [Fact]
    public void A_warp_stage_monster_does_not_weaken_and_a_window_too_short_to_replay_weakens_at_its_end()
    {
        var input = Inputs() with { PlayTimeWindow = [5, 9], IsReplay = true };

        Assert.Equal(Design, MonsterScaling.Scale(input with { Type = MonsterType.WarpStage, PlayTime = 9 }, Design));
        Assert.Equal(Design.Health * (1 - 0.99f), MonsterScaling.Scale(input, Design).Health, 1e-6);
        Assert.Equal(Design, MonsterScaling.Scale(Inputs(), Design));
    }

    [Fact]
    public void The_warp_cut_is_capped_and_the_boss_health_stat_takes_its_share()
    {
        Assert.Equal((0.1f, MonsterScaling.MaxWarpCut), (MonsterScaling.CapWarpCut(0.1f), MonsterScaling.CapWarpCut(0.4f)));
        Assert.Equal(0.8f, MonsterScaling.BossHealthShare(0.2f), 1e-6);
    }
}
