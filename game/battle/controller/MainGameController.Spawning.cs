using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// A spawn makes a monster's record, scales it, makes its view and registers that where targeting and deaths will find it.
public partial class MainGameController
{
    private const long SpawnVibration = 500;
    private const float SmallBarScale = 0.7f;

    private Vector3 SpawnBoxCenter => (model.LeftFront + model.RightBack) / 2;

    /// <summary>Spawns a monster of a kind, unless the timeslip runs or the field is full.</summary>
    public void OnMonsterSpawn(MonsterInformation kind, bool isBossAttack)
    {
        var limit = isBossAttack || model.IsRaidStage ? model.CurrentSpawnSettings.uncommonSpawnCondition
            : model.IsImmortalState ? MainGameSpawnerView.immortalStateMaxSpawn
            : int.MaxValue;
        if (!model.IsTimeslipTweening && view.MonsterList.Count < limit && SpawnNewMonster(kind, SpawnPosition(kind)))
            MainGameModel.SpawnedCount++;
    }

    /// <summary>Makes one of a kind's monsters at a place; false when there is none to make.</summary>
    public bool SpawnNewMonster(MonsterInformation kind, Vector3 position)
    {
        if (model.MonsterModel.SpawnMonsterData(kind, model.MonsterModel.MonsterPresets) is not { } record)
            return false;
        SetMonsterModelByGroup(record);
        if (CreateSpeciesView(record, position) is not { } monster)
            return false;

        if (kind.type == MonsterType.WarpStage && monster is MainGameMonsterView plain)
        {
            view.WarpStageMonsterViewContainer.Add(record.instanceId, plain);
            view.WarpStageMonsterList.Add(plain);
        }
        else if (kind.type != MonsterType.Common)
        {
            MainGameView.UncommonMonsters.Add(monster);
        }

        AnnounceSpawn(record);
        UpdateTouchSign();
        if (model.IsWarpStage)
            UpdateWarpStageHpUI();
        return true;
    }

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
        view.BossActor = boss;
        if (Design.BossAttackInfoPresets.TryGetValue(record.prefabId, out var attacks))
            boss.BossAttackInfo = attacks;

        Toast(UIToastMessage.Rank.Unranked, TextIds.BossAppeared, record.Name);
        view.UncommonEnemyHealthGroup.AddHealthEntity(record.instanceId, record.Name.Id, record.currentHp, record.maxHp, 1, true);
        UpdateTouchSign();
        QVLUtility.Vibrate(SpawnVibration);
    }

    // The origin leaves a monster where its template has it.
    private Vector3 SpawnPosition(MonsterInformation kind) => kind.type switch
    {
        MonsterType.WarpStage when kind.chapter == MainGameSpawnerView.CrowdWarpStage =>
            view.MonsterSpawner.WarpStageSpawnPositionSetting(),
        MonsterType.WarpStage => Vector3.Zero,
        MonsterType.Common => new Vector3(
            GameRandom.Range(model.LeftFront.X, model.RightBack.X), 0, GameRandom.Range(model.LeftFront.Z, model.RightBack.Z)),
        _ => SpawnBoxCenter,
    };

    private IMonsterView? CreateSpeciesView(Monster record, Vector3 position) => record.species switch
    {
        Monster.Species.Ephemeral => CreateView(view.EphemeralMonsterViewContainer, record, position),
        Monster.Species.Drone => CreateView(view.DroneMonsterViewContainer, record, position),
        Monster.Species.Vehicle => CreateView(view.VehicleMonsterViewContainer, record, position),
        Monster.Species.Named => CreateView(view.NamedMonsterViewContainer, record, position),
        _ => CreateView(view.MonsterViewContainer, record, position),
    };

    /// <summary>Makes and registers a record's view, from the pool for a common monster. Without a template the record is dropped.</summary>
    private TView? CreateView<TView>(Dictionary<ulong, TView> registry, Monster record, Vector3 position)
        where TView : Component, IMonsterView, IPoolableMonster, new()
    {
        var monster = record.information.type == MonsterType.Common
            ? QVLUtility.SpawnPoolableMonster<TView>(record, position)
            : QVLUtility.SpawnMonster<TView>(record, position);
        if (monster is null)
        {
            model.MonsterModel.RemoveMonster(record.instanceId);
            return null;
        }

        // One template may serve a drone and another species, so a pooled object can carry both views.
        monster.Get<MainGameDroneMonsterView>()?.Enabled = record.species == Monster.Species.Drone;
        monster.Initialize(record.instanceId);
        monster.Object.SetParent(view.MonsterGroupTransform);
        registry.Add(record.instanceId, monster);
        view.MonsterList.Add(monster);
        return monster;
    }

    private void AnnounceSpawn(Monster record)
    {
        switch (record.information.type)
        {
            case MonsterType.Named:
                Toast(UIToastMessage.Rank.Unranked, TextIds.NamedAppeared);
                AddSmallHealthBar(record);
                break;
            case MonsterType.Elite when !model.IsEventStage && !model.IsRaidStage:
                Toast(UIToastMessage.Rank.Unranked, TextIds.EliteAppeared);
                break;
            case MonsterType.WarpStage:
                QVLUtility.Vibrate(SpawnVibration);
                view.UIWarpButtonView.ObjectMaxHP += record.maxHp;
                break;
        }
    }

    private void AddSmallHealthBar(Monster record) => view.UncommonEnemyHealthGroup.AddHealthEntity(
        record.instanceId, record.Name.Id, record.currentHp, record.maxHp, SmallBarScale, false);
}
