/*
 * Turns a freshly made record into one of the right strength. SpawnNewMonster calls
 * SetMonsterModelByGroup before it makes the view; that gathers the battle's state through
 * ScalingOf and lets MonsterScaling do the sums.
 */
namespace Quorvel.Battle;

// How strong a monster is when it spawns: the rules are MonsterScaling's, the inputs the battle's.
public partial class MainGameController
{
    /// <summary>
    /// Raids borrow a chapter by cycle: cycles 0 and 1 scale as chapter 3, cycle 2 as 18, and later
    /// ones as 30.
    /// </summary>
    private int ScalingChapter => model.CurrentStage switch
    {
        MainGameStage.Event => Chapters.First,
        MainGameStage.Raid => MainGameModel.InRaidCycleCount switch { <= 1 => 3, 2 => 18, _ => 30 },
        _ => model.PlayingChapter,
    };

    /// <summary>Scales a new record to the chapter, the group, the step and the time played.</summary>
    public void SetMonsterModelByGroup(Monster monsterData)
    {
        var scaled = MonsterScaling.Scale(
            ScalingOf(monsterData.information.type), new(monsterData.maxHp, monsterData.attackPower));
        (monsterData.maxHp, monsterData.attackPower) = (scaled.Health, scaled.Attack);
        // Must follow the scaling, or the monster would start with its unscaled health.
        monsterData.currentHp = monsterData.maxHp;

        // Saved health and attack replace the scaled ones, while maxHp stays as scaled. The entry
        // is removed at once, so each is used for one spawn, in list order.
        if (model.IsMainStage && model.TempUncommonMonsterList is [var saved, ..])
        {
            monsterData.currentHp = saved.currentHp;
            monsterData.attackPower = saved.attackPower;
            model.TempUncommonMonsterList.RemoveAt(0);
        }
    }

    private ScalingInputs ScalingOf(MonsterInformation.MonsterType type)
    {
        // The constant tables are read with ScalingChapter, but play time and the comparison with
        // the player's chapter use PlayingChapter. A chapter without constants passes null.
        var (chapter, spawning, monsters) = (ScalingChapter, model.CurrentSpawnSettings, model.MonsterModel);
        return new(
            type, chapter, MainGameModel.MonsterGroupCount, model.StepCount,
            spawning.spawnCountPerGroup / spawning.spawnCountPerStep, model.MonsterIncreasePerGroup, model.MonsterIncreasePerStep,
            monsters.BossConstantTable.TryGetValue(chapter, out var boss) ? boss : null,
            monsters.MonsterConstantTable.TryGetValue(chapter, out var constants) ? constants : null,
            MainGameModel.WarpStageBuff,
            type == MonsterInformation.MonsterType.Named ? Design.VipLevels[Player.VipLevel].NamedMonsterHelathDebuff : 0,
            model.RewardPlayTimeChapters.GetValueOrDefault(model.PlayingChapter),
            model.PlayingChapter < Player.Chapter, model.PlayTime);
    }
}
