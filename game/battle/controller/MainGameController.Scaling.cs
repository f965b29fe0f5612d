using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// How strong a monster is when it spawns. It keeps those values for life.
public partial class MainGameController
{
    /// <summary>A chapter played again weakens its monsters in this share of the time.</summary>
    private const float ReplayTimeShare = 0.1f;

    private int ScalingChapter => model.CurrentStage switch
    {
        MainGameStage.Event => Chapters.First,
        MainGameStage.Raid => MainGameModel.InRaidCycleCount switch { <= 1 => 3, 2 => 18, _ => 30 },
        _ => model.PlayingChapter,
    };

    /// <summary>Scales a new record to the chapter, the group, the step and the time played.</summary>
    public void SetMonsterModelByGroup(Monster monsterData)
    {
        ScaleByProgress(monsterData);
        ScaleByKind(monsterData);
        if (monsterData.information.type != MonsterType.WarpStage)
            WeakenByPlayTime(monsterData);
        monsterData.currentHp = monsterData.maxHp;

        if (model.IsMainStage && model.TempUncommonMonsterList is [var saved, ..])
        {
            monsterData.currentHp = saved.currentHp;
            monsterData.attackPower = saved.attackPower;
            model.TempUncommonMonsterList.RemoveAt(0);
        }
    }

    private void ScaleByProgress(Monster record)
    {
        // The endless chapter grows like the one after the last: its own number would make the factor infinite.
        var chapter = ScalingChapter == GameData.ImmortalChapter ? Chapters.Last + 1 : ScalingChapter;
        var earlierGroups = MainGameModel.MonsterGroupCount - 1;
        var stepsPerGroup = model.CurrentSpawnSettings.spawnCountPerGroup / model.CurrentSpawnSettings.spawnCountPerStep;

        var stepFactor = Math.Pow(model.MonsterIncreasePerStep, (double)stepsPerGroup * earlierGroups + (model.StepCount - 1));
        var groupFactor = Math.Pow(model.MonsterIncreasePerGroup, earlierGroups);
        var chapterFactor = Math.Pow(model.MonsterIncreasePerGroup, chapter - 1);
        record.maxHp = stepFactor * groupFactor * chapterFactor * record.maxHp;
        record.attackPower = record.attackPower * chapterFactor * groupFactor;
    }

    private void ScaleByKind(Monster record)
    {
        if (record.information.type == MonsterType.Boss)
        {
            if (model.MonsterModel.BossConstantTable.TryGetValue(ScalingChapter, out var boss))
                Scale(boss.health, boss.attackPower);
            record.maxHp *= 1 - Math.Max(MainGameModel.WarpStageBuff, 0);
        }

        if (model.MonsterModel.MonsterConstantTable.TryGetValue(ScalingChapter, out var constants))
            Scale(constants.health, constants.attackPower);
        if (record.information.type == MonsterType.Named)
            record.maxHp -= record.maxHp * Design.VipLevels[Player.VipLevel].NamedMonsterHelathDebuff;

        void Scale(float health, float attackPower)
        {
            record.maxHp *= health;
            record.attackPower *= attackPower;
        }
    }

    // The longer the player has been stuck in a chapter, the weaker its monsters get.
    private void WeakenByPlayTime(Monster record)
    {
        if (!model.RewardPlayTimeChapters.TryGetValue(model.PlayingChapter, out var window))
            return;

        var share = model.PlayingChapter < Player.Chapter ? ReplayTimeShare : 1;
        var (from, to) = ((int)(window[0] * share), (int)(window[1] * share));
        var (health, attack) = record.information.type switch
        {
            MonsterType.Common => (MainGameModel.RewardPlayMaxTimeCommonHP, MainGameModel.RewardPlayMaxTimeCommonAttackPower),
            MonsterType.Elite => (MainGameModel.RewardPlayMaxTimeEliteHP, MainGameModel.RewardPlayMaxTimeEliteAttackPower),
            _ => (MainGameModel.RewardPlayMaxTimeHP, MainGameModel.RewardPlayMaxTimeAttackPower),
        };

        record.maxHp *= 1 - Weakening(health);
        record.attackPower *= 1 - Weakening(attack);

        // A replayed chapter's tenth of a short window can be no window at all: then the whole share comes at its end.
        float Weakening(float most) => to > from
            ? QVLUtility.Map(Math.Clamp(model.PlayTime, from, to), from, to, 0, most)
            : model.PlayTime >= to ? most : 0;
    }
}
