using Quorvel.BattleView;

namespace Quorvel.Battle;

// The warp stage interrupts a run, which goes on afterwards from the snapshot taken on the way in.
public partial class MainGameController
{
    /// <summary>The id of the health bar that a crowd of warp-stage monsters shares.</summary>
    private const ulong SharedBarId = 0;

    private const float WarpMonsterFadeSeconds = 0.5f;

    /// <summary>Beside a lone warp-stage monster, a hindering one stands this share of its depth off the centre line.</summary>
    private const float HandicapSideShare = 0.3f;

    /// <summary>Sends one of the monsters that hinder the player, from where the character is aiming.</summary>
    public void OnSpawnHandicapMonster(MonsterInformation kind, ulong monsterId)
    {
        if (model.PlayerTargets is not [var target, ..])
            return;

        var position = HandicapPosition(target.GetTransform.Position);
        var candidates = model.MonsterModel.MonsterPresets.GetValueOrDefault(kind, []);
        if (model.MonsterModel.SpawnMonsterData(kind, candidates, monsterId) is not { } record)
            return;
        SetMonsterModelByGroup(record);

        if (monsterId == UIMainGameWarpButtonView.dewalkyId)
        {
            if (CreateView(view.EphemeralMonsterViewContainer, record, position) is not { } runner)
                return;
            view.EphemeralMonsterList.Add(runner);
        }
        else
        {
            if (CreateView(view.MonsterViewContainer, record, position) is not { } walker)
                return;
            MainGameView.UncommonMonsters.Add(walker);
            view.UIWarpButtonView.isSpawnHandicapMonster = true;
        }

        QVLUtility.Vibrate(SpawnVibration);
        UpdateWarpStageTouchUI();
        AddHealthBar(record);
    }

    /// <summary>Shows the hint to tap exploding monsters exactly while there is one.</summary>
    public void UpdateWarpStageTouchUI() => view.TouchAttackToEphemeralMonstserUI.SetActive(view.EphemeralMonsterList.Count > 0);

    public void UpdateWarpStageHpUI()
    {
        var bars = view.UncommonEnemyHealthGroup;
        var monsters = view.WarpStageMonsterList;
        if (monsters.Count == 0 || RecordOf(monsters[0].InstanceId) is not { } first)
        {
            bars.ClearAllEntities();
            return;
        }

        bars.Object.SetActive(true);
        var (id, health) = monsters.Count == 1
            ? (first.instanceId, first.currentHp)
            : (SharedBarId, first.maxHp * monsters.Count);
        if (bars.ContainsEntity(id))
            bars.UpdateHealth(id, health);
        else
            bars.AddHealthEntity(id, first.Name.Id, health, view.UIWarpButtonView.ObjectMaxHP, 1, true);
    }

    /// <summary>Empties the field, heals the squad and ends a fever, on the way into the warp stage.</summary>
    public void ClearFieldForWarpStage()
    {
        ClearField();
        EndFever();
        UpdateFever();
        UpdateAutoModeButton();
    }

    /// <summary>Pays the warp stage out and puts the main run's counters back. Money, quests and weapons stay.</summary>
    public void OnWarpTimeslip()
    {
        Player.WarpTimeSlip(UIMainGameWarpButtonView.IsSuccess);
        EnterBookedStage();
        view.UncommonEnemyHealthGroup.ClearAllEntities();

        MainGameModel.MonsterGroupCount = model.tempGameData.MonsterGroupCount;
        MainGameModel.MonsterKillCount = MainGameModel.SpawnedCount = model.tempGameData.MonsterKillCount;
        view.TouchBulletEffect.SetBulletColor(MainGameView.BulletColorNormal);
        UpdateFever();
        UpdateAutoModeButton();
    }

    /// <summary>Resumes the main run when the warp stage's closing animation has ended.</summary>
    public void ExitWarpStageInitialize()
    {
        model.IsLeavingWarpStage = false;
        Device.KeepsScreenAwake = true;
        view.UpdateGameMapImage(model.PlayingChapter, 1, model.IsRaidStage);

        _bossSpawn = false;
        model.CreateMonsterObjectPool();
        view.MonsterSpawner.Initialize();
        MainGameModel.InRaidCycleCount = 1;
        if (model.UserHealth <= 0)
            OnPlayerDead();

        model.UpdateGrenadeCount(onInitialize: false);
        view.GrenadeButton.UpdateUI();
        view.UiEventBuffViewView.Object.SetActive(false);
        UpdateFever();
        UpdateUI();
        UpdateRewardParticles();
    }

    private Vector3 HandicapPosition(Vector3 target)
    {
        if (view.WarpStageMonsterViewContainer.Count != 1)
            return target;
        var halfway = target / 2;
        return halfway with { X = halfway.Z * (FlipCoin() ? -HandicapSideShare : HandicapSideShare) };
    }

    // The plain hindering monster is of this kind too, but its death does not win the stage.
    private void RetireWarpStageMonster(MainGameMonsterView monster)
    {
        monster.Render.TweenAlpha(0, WarpMonsterFadeSeconds);
        DestroyUncommon(monster);
        view.WarpStageMonsterList.Remove(monster);
        if (view.WarpStageMonsterViewContainer.Remove(monster.InstanceId) && view.WarpStageMonsterViewContainer.Count == 0)
            view.UIWarpButtonView.SuccessWarpStage();
        UpdateWarpStageHpUI();
    }
}
