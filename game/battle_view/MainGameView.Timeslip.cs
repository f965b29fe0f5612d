using System.Collections;
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The timeslip animation, under whose cover the controller resets the run, and its twin that ends a warp stage.
public sealed partial class MainGameView
{
    public const float OnTimeslipInvokeDelay = 2;
    public const float TimeslipEndInvokeDelay = 5.2f;

    /// <summary>When the next run's maps and monsters start to be painted, well before the reset shows them.</summary>
    private const float NextRunWarmDelay = 0.5f;

    private double _dEarnedTimeslipExp;

    public Animator? TimeSlipAnimator { get; private set; }

    public void StartTimeSlipAnimation() => StartTimeSlipAnimation(
        MainGameModel.GetTimeslipExp(model.PlayingChapter),
        [new(nameof(OnTimeSlipAnimationEnd), TimeslipEndInvokeDelay), new(nameof(OnTimeslip), OnTimeslipInvokeDelay)]);

    public void StartWarpStageTimeslipAnimation() => StartTimeSlipAnimation(
        MainGameModel.GetWarpStageExp(model.PlayingChapter),
        [
            new(nameof(OnWarpStageTimeSlipAnimationEnd), TimeslipEndInvokeDelay),
            new(nameof(OnWarpTimeslip), OnTimeslipInvokeDelay),
        ]);

    /// <summary>Plays the animation and schedules calls on this view; the experience is shown at the end.</summary>
    public void StartTimeSlipAnimation(double exp, InvokeSchedule[] schedules)
    {
        model.IsTimeslipTweening = true;
        _dEarnedTimeslipExp = exp;
        TimeSlipAnimator?.SetTrigger("StartTimeslip");
        foreach (var schedule in schedules)
            this.InvokeFromSchedule(schedule);
        StartRoutine(WarmNextRun());
    }

    // Soon after the animation has begun, so that the frame that starts it carries no more.
    private IEnumerator WarmNextRun()
    {
        yield return Wait.Seconds(NextRunWarmDelay);
        WarmChapter();
    }

    public void OnTimeslip()
    {
        controller.OnTimeslip();
        ShowChapter();
    }

    public void OnWarpTimeslip() => controller.OnWarpTimeslip();

    /// <summary>Sends away the thief and the survivor who are still waiting for taps.</summary>
    public void DismissTapEvents()
    {
        GoldMonsterPanelView.Dismiss();
        GoldEventPanelView.Dismiss();
    }

    /// <summary>Shows what the run earned and starts the next.</summary>
    public void OnTimeSlipAnimationEnd()
    {
        EndAnimation();
        MainGameModel.RescueEventBuffCount = MainGameModel.DewalkyKillCount = 0;
        controller.Initialize();
        model.UpdateReduceQuestTime();
        RefreshAfterTimeslip();
    }

    /// <summary>Shows what the warp stage earned and resumes the main run, which keeps its buffs.</summary>
    public void OnWarpStageTimeSlipAnimationEnd()
    {
        EndAnimation();
        MainGameModel.RescueTime = model.tempGameData.RescueTime;
        controller.ExitWarpStageInitialize();
        RefreshAfterTimeslip();
        QVLUtility.ShowToastMessage(Locale.Text(TextIds.WarpStagesWon, model.WarpStageSuccessCount, MainGameModel.WarpStageBuff));
    }

    private void EndAnimation()
    {
        model.IsTimeslipTweening = false;
        QVLUtility.ShowAlertWindow(Locale.Text(TextIds.TimeslipDone), MainGameController.DescribeEarnings(_dEarnedTimeslipExp));
        _dEarnedTimeslipExp = 0;
        MainGameModel.RescueEventCount = 0;
        GoldEventPanelView.LastExcutedMonsterKillCount = 0;
        UserView.ResetAnimation();
    }

    private void RefreshAfterTimeslip()
    {
        UIMissionNotifyView.StartNotify();
        if (!MainGameModel.FirstTimeSlip)
            QVLUtility.ShowSystemMessage(Locale.Text(TextIds.FirstTimeslipHint));
        MainGameModel.FirstTimeSlip = true;

        model.SetRequireMonsterKillCount();
        model.UpdateIncreaseKillMoney();
        MonsterKillView.UpdateByCallback();
        UIWarpButtonView.UpdateButtonState();
        EventButtonView.UpdateButtonState();
        GrowthPanel.UpdateTimeSlipSlot();
        UpdateCurrentWeaponPanelElement();
    }
}
