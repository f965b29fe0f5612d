namespace Quorvel.BattleView;

// The way out: an alert says what the visit pays, and closing it starts the timeslip back into the main run.
public sealed partial class UIMainGameWarpButtonView
{
    private const float SuccessAlertDelay = 2;
    private const float BuffPerSuccess = 0.02f;

    private static double EarnedExp => MainGameModel.GetWarpStageExp(-1);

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

        var color = MainGameController.SceneColorCode;
        ShowOutcome(
            TextIds.StageCleared,
            Locale.Text(TextIds.WarpStageReward, color, EarnedExp.ToSuffixString(2), SuccessWarpStageRelic));
        model.WarpStageSuccessCount++;
        MainGameModel.WarpStageBuff += BuffPerSuccess;
        UpdateAdvantageText();
    }

    public void FailWarpStage() => ShowOutcome(TextIds.StageFailed, MainGameController.DescribeEarnings(EarnedExp));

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
        model.CurrentStage = MainGameStage.Main;
        model.IsLeavingWarpStage = true;
    }
}
