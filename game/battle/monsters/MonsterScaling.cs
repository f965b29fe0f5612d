using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>A monster's health and attack power.</summary>
public readonly record struct Strength(double Health, double Attack);

/// <summary>What a monster's strength at its spawn depends on.</summary>
/// <param name="Chapter">The chapter whose tables scale it: the played one, the first in the event, or the raid cycle's.</param>
/// <param name="Group">The group of the run, from 1.</param>
/// <param name="Step">The step within the group, from 1.</param>
/// <param name="StepsPerGroup">How many steps a group has.</param>
/// <param name="Boss">The chapter's row of the boss table, if any.</param>
/// <param name="Constants">The chapter's row of the monster table, if any.</param>
/// <param name="WarpCut">The share of a boss's health that won warp stages take away.</param>
/// <param name="NamedCut">The share of a named monster's health that the VIP level takes away.</param>
/// <param name="PlayTimeWindow">The played chapter's window of battle seconds over which its monsters weaken, if any.</param>
/// <param name="IsReplay">Whether the played chapter is behind the player's own.</param>
/// <param name="PlayTime">Battle seconds played in the chapter.</param>
public sealed record ScalingInputs(
    MonsterType Type,
    int Chapter,
    int Group,
    int Step,
    int StepsPerGroup,
    float IncreasePerGroup,
    float IncreasePerStep,
    BossConstantValue? Boss = null,
    MonsterConstantValue? Constants = null,
    float WarpCut = 0,
    float NamedCut = 0,
    int[]? PlayTimeWindow = null,
    bool IsReplay = false,
    int PlayTime = 0);

/// <summary>How strong a monster is when it spawns. It keeps that strength for life.</summary>
public static class MonsterScaling
{
    /// <summary>A chapter played again weakens its monsters in this share of the time.</summary>
    public const float ReplayTimeShare = 0.1f;

    /// <summary>Scales a design row's strength to the chapter, the group, the step, the kind and the time played.</summary>
    public static Strength Scale(ScalingInputs input, Strength design)
    {
        var scaled = ScaleByKind(input, ScaleByProgress(input, design));
        return input.Type == MonsterType.WarpStage ? scaled : WeakenByPlayTime(input, scaled);
    }

    /// <summary>Health grows with every step, group and chapter; attack power with every group and chapter.</summary>
    public static Strength ScaleByProgress(ScalingInputs input, Strength strength)
    {
        // The endless chapter grows like the one after the last: its own number would make the factor infinite.
        var chapter = input.Chapter == GameData.ImmortalChapter ? Chapters.Last + 1 : input.Chapter;
        var earlierGroups = input.Group - 1;

        var stepFactor = Math.Pow(input.IncreasePerStep, (double)input.StepsPerGroup * earlierGroups + (input.Step - 1));
        var groupFactor = Math.Pow(input.IncreasePerGroup, earlierGroups);
        var chapterFactor = Math.Pow(input.IncreasePerGroup, chapter - 1);
        return new(stepFactor * groupFactor * chapterFactor * strength.Health, strength.Attack * chapterFactor * groupFactor);
    }

    /// <summary>The chapter's factors: a boss's own and the warp cut, then those of every monster, then the named cut.</summary>
    public static Strength ScaleByKind(ScalingInputs input, Strength strength)
    {
        var (health, attack) = strength;
        if (input.Type == MonsterType.Boss)
        {
            if (input.Boss is { } boss)
                Scale(boss.health, boss.attackPower);
            health *= 1 - Math.Max(input.WarpCut, 0);
        }

        if (input.Constants is { } constants)
            Scale(constants.health, constants.attackPower);
        if (input.Type == MonsterType.Named)
            health -= health * input.NamedCut;
        return new(health, attack);

        void Scale(float healthFactor, float attackFactor)
        {
            health *= healthFactor;
            attack *= attackFactor;
        }
    }

    /// <summary>The longer the player has been stuck in a chapter, the weaker its monsters get.</summary>
    public static Strength WeakenByPlayTime(ScalingInputs input, Strength strength)
    {
        if (input.PlayTimeWindow is not { } window)
            return strength;

        var share = input.IsReplay ? ReplayTimeShare : 1;
        var (from, to) = ((int)(window[0] * share), (int)(window[1] * share));
        var (health, attack) = input.Type switch
        {
            MonsterType.Common => (MainGameModel.RewardPlayMaxTimeCommonHP, MainGameModel.RewardPlayMaxTimeCommonAttackPower),
            MonsterType.Elite => (MainGameModel.RewardPlayMaxTimeEliteHP, MainGameModel.RewardPlayMaxTimeEliteAttackPower),
            _ => (MainGameModel.RewardPlayMaxTimeHP, MainGameModel.RewardPlayMaxTimeAttackPower),
        };

        return new(strength.Health * (1 - Weakening(health)), strength.Attack * (1 - Weakening(attack)));

        // A replayed chapter's tenth of a short window can be no window at all: then the whole share comes at its end.
        float Weakening(float most) => to > from
            ? QVLUtility.Map(Math.Clamp(input.PlayTime, from, to), from, to, 0, most)
            : input.PlayTime >= to ? most : 0;
    }

    /// <summary>The share of a preset boss's health that is left after the player's boss-health stat.</summary>
    public static float BossHealthShare(float bossHealthStat) => 1 - bossHealthStat;

    /// <summary>Won warp stages cut a boss's health by at most this share.</summary>
    public const float MaxWarpCut = 0.25f;

    /// <summary>The warp cut that a total of won shares comes to.</summary>
    public static float CapWarpCut(float cut) => Math.Min(cut, MaxWarpCut);
}
