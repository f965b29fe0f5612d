using Quorvel.BattleView;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// A view calls the handler of its species as its death begins. The monster is out of every list when the handler returns;
// only its body stays on screen for a while.
public partial class MainGameController
{
    private const float CorpseSeconds = 2;
    private static readonly Vector3 SoulOffset = new(0, 2, 0);

    public void OnMonsterDead(ulong monsterInstanceId)
    {
        if (TakeDead(view.MonsterViewContainer, monsterInstanceId) is not var (monster, record))
            return;

        if (record.information.type == MonsterType.WarpStage)
            RetireWarpStageMonster(monster);
        else
            Retire(monster, record);

        BookDeath(monster, record, KillRewards.Souls(record.information.type));
        StartBossIfDue();
    }

    /// <summary>The time is how long a common drone's wreck stays.</summary>
    public void OnDroneMonsterDead(ulong monsterInstanceId, float time = CorpseSeconds) =>
        OnMachineDead(view.DroneMonsterViewContainer, monsterInstanceId, time, souls: 1);

    public void OnVehicleMonsterDead(ulong monsterInstanceId) =>
        OnMachineDead(view.VehicleMonsterViewContainer, monsterInstanceId, CorpseSeconds, souls: 3);

    /// <summary>Unlike the others, this one tests for the boss before it counts the kill.</summary>
    public void OnNamedMonsterDead(ulong monsterInstanceId)
    {
        if (TakeDead(view.NamedMonsterViewContainer, monsterInstanceId) is not var (monster, record))
            return;
        Retire(monster, record);
        StartBossIfDue();
        BookDeath(monster, record, souls: 5);

        // A raid's named monster comes one kill before the boss is due, so a quick squad would skip the boss every time.
        if (model.IsRaidStage)
            StartBossIfDue();
    }

    public void OnEphemeralMonsterDead(ulong monsterInstanceId)
    {
        if (TakeDead(view.EphemeralMonsterViewContainer, monsterInstanceId) is not var (monster, record))
            return;

        view.EphemeralMonsterList.Remove(monster);
        if (model.IsWarpStage)
        {
            app.DestroyAfterSeconds(monster.Object, monster.IsAttack ? 0 : CorpseSeconds);
            view.UncommonEnemyHealthGroup.RemoveHealthEntity(monsterInstanceId);
            UpdateWarpStageTouchUI();
        }
        else
        {
            if (record.information.type == MonsterType.Elite)
                model.UserLevelUp();
            DisposeOfBody(monster, record, CorpseSeconds);
            UpdateMonsterGroupCountOnMonsterDead();
        }

        Unregister(monster, record, souls: 1);
        CountKill(record);
        StartBossIfDue();
    }

    /// <summary>Runs before the death is counted, so the kill that completes a group still belongs to it.</summary>
    public void UpdateMonsterGroupCountOnMonsterDead() => MainGameModel.MonsterGroupCount =
        KillRewards.GroupAfter(MainGameModel.MonsterKillCount, model.CurrentSpawnSettings.spawnCountPerGroup);

    private (TView View, Monster Record)? TakeDead<TView>(Dictionary<ulong, TView> registry, ulong instanceId) =>
        RecordOf(instanceId) is { } record && registry.Remove(instanceId, out var monster) ? (monster, record) : null;

    private void OnMachineDead<TView>(Dictionary<ulong, TView> registry, ulong instanceId, float poolDelay, int souls)
        where TView : MonsterViewBase
    {
        if (TakeDead(registry, instanceId) is not var (monster, record))
            return;
        Retire(monster, record, poolDelay);
        BookDeath(monster, record, souls);
        StartBossIfDue();
    }

    private void Retire(MonsterViewBase monster, Monster record, float poolDelay = CorpseSeconds)
    {
        if (record.information.type == MonsterType.Elite)
        {
            model.EliteMonsterKillCount++;
            view.EventButtonView.UpdateButtonState();
            model.UserLevelUp();
        }
        DisposeOfBody(monster, record, poolDelay);
    }

    /// <summary>A common monster goes back to its pool; any other pays its items and is destroyed.</summary>
    private void DisposeOfBody(MonsterViewBase monster, Monster record, float poolDelay)
    {
        if (record.information.type == MonsterType.Common)
        {
            monster.PoolEventDispatcher?.Dispose(poolDelay);
            return;
        }

        OnCoinReward(record.information);
        OnForcemetalReward(record.information);
        DestroyUncommon(monster);
    }

    private void DestroyUncommon(IMonsterView monster)
    {
        app.DestroyAfterSeconds(monster.GetSceneObject, CorpseSeconds);
        MainGameView.UncommonMonsters.Remove(monster);
        view.UncommonEnemyHealthGroup.RemoveHealthEntity(monster.InstanceId);
    }

    private void BookDeath(IMonsterView monster, Monster record, int souls)
    {
        Unregister(monster, record, souls);
        UpdateMonsterGroupCountOnMonsterDead();
        CountKill(record);
    }

    private void Unregister(IMonsterView monster, Monster record, int souls)
    {
        view.MonsterList.Remove(monster);
        ReleaseSouls(record, monster.GetTransform.Position, souls);
        view.GrowthPanel.UpdateTimeSlipSlot();
        UpdateTouchSign();
    }

    private void ReleaseSouls(Monster record, Vector3 position, int souls)
    {
        model.MonsterModel.RemoveMonster(record.instanceId);
        view.MonsterKillView.UpdateByCallback();
        view.AddConsumeParticle(position + SoulOffset, souls);
    }

    private void CountKill(Monster record)
    {
        if (model.IsTimeslipTweening)
            return;

        model.AddMonsterKillCount();

        // The count, the experience bonus that it may reach and the timeslip row, as a timeslip or a close would pay now.
        view.MonsterKillView.UpdateByCallback();
        view.GrowthPanel.UpdateTimeSlipSlot();
        AddMoney(KillRewards.KillMoney(record.baseGoldReward, model.MonsterRewardFactor, model.IncreaseKillMoney));
        ChargeFever();
    }
}
