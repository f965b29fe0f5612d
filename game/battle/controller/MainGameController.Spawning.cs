using Quorvel.BattleView;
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

    /// <summary>Makes and registers a view, from the pool for a common monster. A record with no template is dropped.</summary>
    private TView? CreateView<TView>(Dictionary<ulong, TView> registry, Monster record, Vector3 position)
        where TView : MonsterViewBase, new()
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
                AddHealthBar(record);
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

    private void AddHealthBar(Monster record, float scale = SmallBarScale, bool firstSibling = false) =>
        view.UncommonEnemyHealthGroup.AddHealthEntity(
            record.instanceId, record.Name.Id, record.currentHp, record.maxHp, scale, firstSibling);
}
