using Quorvel.Actors;

namespace Quorvel.Battle;

// A timeslip ends a run and starts the next in the same scene. The view's animation calls OnTimeslip part of the way
// through, and Initialize at its end.
public partial class MainGameController
{
    private const long TimeslipVibration = 500;

    public void OnTimeslipClick()
    {
        if (!MainGameModel.CanTimeslip)
            return;
        QVLUtility.ShowAlertWindow(
            Locale.Text(TextIds.Timeslip), Locale.Text(TextIds.TimeslipQuestion), StartTimeslip, noAction: null);
    }

    /// <summary>The timeslip that the player asks for.</summary>
    public void StartTimeslip()
    {
        QVLUtility.Vibrate(TimeslipVibration);
        StartTimeslip(isForced: false, animate: true, MainGameStage.Main);
    }

    public void StartTimeslipForced() => StartTimeslip(isForced: true, animate: true, MainGameStage.Main);

    public void StartEventTimeslip() => StartTimeslip(isForced: true, animate: true, MainGameStage.Event);

    public void StartExitEventTimeslip() => StartTimeslipForced();

    public void EnterEventStage()
    {
        if (!model.IsEventStage)
            StartEventTimeslip();
    }

    /// <summary>Books a stage and timeslips into it, unless one is running or an unforced one is not yet allowed.</summary>
    public void StartTimeslip(bool isForced, bool animate, MainGameStage changeStage)
    {
        QVLUtility.Log("Start Timeslip");
        GameTime.Scale = 1;
        model.BookedStage = changeStage;
        if (model.IsTimeslipTweening || !(isForced || MainGameModel.CanTimeslip))
            return;

        view.MonsterSpawner.StopToSpawnMonster();
        model.ClearGameProgressCache();
        model.ActorModel.ClearActors<SideEvent>();
        view.DismissTapEvents();

        if (animate)
        {
            // One of the routines stopped here is the one that would have withdrawn the partners.
            StopAllRoutines();
            if (view.UITeamSkillButtonView.OnPartnersSkill)
                WithdrawPartners();
            view.StartTimeSlipAnimation();
        }
        else
        {
            OnTimeslip();
            view.OnTimeSlipAnimationEnd();
        }
    }

    /// <summary>Pays the run out and clears everything that belonged to it.</summary>
    public void OnTimeslip()
    {
        _autoModeTimer = 0;
        Player.PlayTime = model.PlayTime;
        Player.Timeslip(model.PlayingChapter, isExit: false, model.CurrentStage);
        MainGameModel.EquippedForceMetalId = Player.GetEquippedForceMetalId(Player.BodyId);

        EnterBookedStage();
        UpdateEnvironment();
        ResetQuests();
        model.TempUncommonMonsterList.Clear();
        model.DisposeRetiredPools();
        model.IsLeavingWarpStage = false;
        model.ResetRescueTime();
        model.Money = MainGameModel.SpawnedCount = 0;
        model.StepCount = MainGameModel.MonsterGroupCount = 1;
        model.EquipDefaultWeapon();
        view.UserView.UpdateWeaponView();

        MainGameModel.MonsterKillCountFever = 0;
        EndFever();
        model.UpdateSpawnSettings();
        model.LevelInGame = model.CalculateInitLevel(model.PlayingChapter);
        UpdateFever();
        UpdateAutoModeButton();
    }

    /// <summary>The character's death, which outside a raid forces a timeslip unless it can be survived.</summary>
    public void OnPlayerDead()
    {
        model.UserHealth = 0;
        if (model.IsImmortalState)
            Toast(UIToastMessage.Rank.A, TextIds.ImmortalState);
        else
            view.UserView.PlayDeadAnimation();
        UpdateUI();

        if (model.IsRaidStage)
        {
            ShowStageResult(TextIds.StageFailed, TextIds.RaidStage, QVLUtility.ExitMode);
        }
        else if (!model.IsTimeslipTweening && !model.IsImmortalState)
        {
            StartTimeslipForced();
            _bossSpawn = false;
            model.CurrentStage = MainGameStage.Main;
        }
        StartRoutine(StartPartnersSkill(0));
    }

    private void ReplayChapter(int chapter)
    {
        model.PlayingChapter = chapter;
        StartTimeslipForced();
    }

    /// <summary>Empties the field and stands the squad up, in full health, in the booked stage.</summary>
    private void EnterBookedStage()
    {
        model.CurrentStage = model.BookedStage;
        ClearField();
        view.UserView.IsAction = true;
        view.SetStageBackground(model.CurrentStage);
    }

    private void ClearField()
    {
        model.UserHealth = Player.MaxHealth;
        view.AwakePets();
        view.IsBackgroundFlow = false;
        view.UserView.StopMoveAnimation();

        view.MonsterSpawner.StopToSpawnMonster();
        view.ClearSpawnedMonster();
        model.ClearSpawnedMonster();
        StopFeverGlow();
    }

    private void UpdateEnvironment()
    {
        if (model.IsEventStage)
            EnvironmentEffectSelector.SetEnvironment(EnvironmentEffectSelector.GameEnvironmentState.EventEffect, save: false);
        else
            EnvironmentEffectSelector.LoadEnvironmentSetting();
        view.Environment?.UpdateEnvironmentEffect();
    }
}
