using Quorvel.Battle;

namespace Quorvel.BattleView;

// The way out: an alert says what the visit pays, and closing it starts the timeslip back into the main run.
public sealed partial class UIMainGameWarpButtonView
{
    private const float SuccessAlertDelay = 2;
    private const float BuffPerSuccess = 0.02f;

    public void SuccessWarpStage()
    {
        IsSuccess = true;
        CallLater(SuccessWarpStageMission, SuccessAlertDelay);
    }

    public void SuccessWarpStageMission()
    {
        // A timeslip that has begun meanwhile ends the whole run, and will not pay the warp stage.
        if (model.IsTimeslipTweening)
            return;

        _earnedWarpStageExp = MainGameModel.GetWarpStageExp(-1);
        var color = MainGameController.SceneColorCode;
        ShowOutcome(
            TextIds.StageCleared,
            Locale.Text(TextIds.WarpStageReward, color, _earnedWarpStageExp.ToSuffixString(2), _earnedWarpStageRelic));
        model.WarpStageSuccessCount++;
        MainGameModel.WarpStageBuff += BuffPerSuccess;
        UpdateAdvantageText();
    }

    // What is paid is the warp stage's experience, which leaves out the run's increase, so that is what the alert shows.
    public void FailWarpStage()
    {
        _earnedWarpStageExp = MainGameModel.GetWarpStageExp(-1);
        ShowOutcome(TextIds.StageFailed, MainGameController.DescribeEarnings(_earnedWarpStageExp));
    }

    public void ExitWarpStageTimeslip()
    {
        GameTime.Scale = 1;
        if (model.IsTimeslipTweening)
            return;
        view.MonsterKillView.ResetUpdateKey();
        view.StartWarpStageTimeslipAnimation();
    }

    private void ShowOutcome(string titleId, string content)
    {
        GameTime.Scale = 0;
        QVLUtility.ShowAlertWindow(Locale.Text(titleId, Locale.Text(TextIds.WarpStage)), content, ExitWarpStageTimeslip);
        _earnedWarpStageExp = 0;
        model.CurrentStage = MainGameStage.Main;
        model.IsLeavingWarpStage = true;
    }
}
