/*
 * Decides when the boss is due and sets it up on arrival. StartBossIfDue tests the stage's
 * condition and StartSpawnBoss sets _bossSpawn, which holds back further calls in main and event
 * stages until OnBossDead clears it. The arrival enters through OnBossSpawn, and SpawnBoss makes
 * the view, registers it and announces it.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// When the boss is due, and its arrival.
public partial class MainGameController
{
    private const int EventStageBossLevel = 100;

    /// <summary>Calls the boss, stopping every other spawn.</summary>
    public void StartSpawnBoss()
    {
        // The boss's arrival clears the timeslip's flag, which would let a second timeslip start.
        if (model.IsTimeslipTweening)
            return;
        _bossSpawn = true;
        view.MonsterSpawner.BossStep();
    }

    public void OnBossSpawn(Monster monsterData)
    {
        SpawnBoss(monsterData, SpawnBoxCenter);
        MainGameModel.SpawnedCount++;
    }

    public void SpawnBoss(Monster record, Vector3 position)
    {
        if (QVLUtility.SpawnMonster<MainGameBossView>(record, position) is not { } boss)
            return;

        boss.Initialize(record.instanceId);
        SetMonsterModelByGroup(record);
        boss.Object.SetParent(view.MonsterGroupTransform);
        // Boss attacks depend on this reference: OnBossAttack and CreateBossStartObject do nothing
        // while it is null.
        view.BossActor = boss;
        if (Design.BossAttackInfoPresets.TryGetValue(record.prefabId, out var attacks))
            boss.BossAttackInfo = attacks;

        Toast(UIToastMessage.Rank.Unranked, TextIds.BossAppeared, record.Name);
        AddHealthBar(record, scale: 1, firstSibling: true);
        UpdateTouchSign();
        QVLUtility.Vibrate(SpawnVibration);
    }

    private void StartBossIfDue()
    {
        var kills = MainGameModel.MonsterKillCount;
        // A raid looks only at the kill count: with a period of 50, the boss is due at 50 and 100,
        // and also at 0.
        var raidPeriod = model.CurrentSpawnSettings.uncommonSpawnCondition * MainGameSpawnerView.BossSpawnCoefficient;
        var isDue = model.CurrentStage switch
        {
            MainGameStage.Raid => kills % raidPeriod == 0,
            MainGameStage.Event => !_bossSpawn && model.LevelInGame >= EventStageBossLevel,
            _ => !_bossSpawn && kills >= model.RequireMonsterKillCount && model.LevelInGame >= model.RequireBossLevel,
        };
        if (isDue)
            StartSpawnBoss();
    }
}
