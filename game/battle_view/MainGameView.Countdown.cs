using Quorvel.Battle;

namespace Quorvel.BattleView;

// The rescue time, which runs down by the second and ends the run.
public sealed partial class MainGameView
{
    /// <summary>The game time at which the countdown's next second is due.</summary>
    private double _fLastSecond;

    protected override void OnPhysicsStep()
    {
        if (!GameTime.HasReached(_fLastSecond))
            return;

        CountSecond();

        // The lesson ends the run, so it never comes between the player and a boss.
        var isFree = !TutorialView.IsDoingTutorial && !controller.IsBossCalled && !model.IsTimeslipTweening;
        if (!HasCleared(TutorialEvent.Type.TimeSlip) && MainGameModel.CanTimeslip && isFree)
            TutorialView.TutorialStart(TutorialEvent.Type.TimeSlip);
        if (MainGameModel.RescueTime == 0 && !model.IsTimeslipTweening)
            OnRescueTimeOver();
    }

    private void CountSecond()
    {
        if (MainGameModel.RescueTime > 0)
        {
            MainGameModel.RescueTime--;
            model.PlayTime++;
            model.TeamSkillCooldown--;
        }

        RescueTimeView.UpdateByCallback();
        _fLastSecond = GameTime.Now + 1;
    }

    // A warp stage is never ended by a timeslip: that would end the main run too, and forfeit a reward already won.
    private void OnRescueTimeOver()
    {
        if (model.IsWarpStage)
        {
            if (!UIMainGameWarpButtonView.IsSuccess)
                UIWarpButtonView.FailWarpStage();
        }
        else if (!model.IsLeavingWarpStage)
        {
            UIToastMessage.Show(Locale.Text(TextIds.RescueTimeOver), UIToastMessage.Rank.A, null);
            controller.StartTimeslipForced();
        }
    }
}
