using System.Collections;

namespace Quorvel.Framework;

/// <summary>
/// Plays the tutorials of the design tables, one after another. Each step lays an overlay over the scene, sets the time scale,
/// waits in real time for its end condition and runs its end action.
/// </summary>
public sealed partial class TutorialView : View
{
    /// <summary>Sent by a step whose end action is a timeslip; the battle starts one.</summary>
    public const string TimeslipEvent = "tutorial.timeslip";

    /// <summary>How long a step that any click ends is shown before it listens.</summary>
    private const double ReadingSeconds = 1;

    /// <summary>The running tutorial first, then those that wait for it.</summary>
    private readonly Queue<TutorialEvent.Type> pending = [];

    private TutorialEvent.Type runningType;
    private bool hasReachedLastStep;
    private bool isObjectClicked;
    private Toggle? realToggle;

    public bool IsDoingTutorial => pending.Count > 0;

    /// <summary>The step that is showing, if any.</summary>
    public TutorialEvent? CurrentStep { get; private set; }

    /// <summary>
    /// Starts a tutorial, or queues it behind the running one. One that is running or waiting is not added again.
    /// </summary>
    public void TutorialStart(TutorialEvent.Type type)
    {
        if (GameData.Instance.Tutorials.GetValueOrDefault(type) is not { Count: > 0 })
        {
            Log.Info("Not Find TutorialType");
            return;
        }
        if (pending.Contains(type))
            return;

        pending.Enqueue(type);
        if (pending.Count == 1)
            StartRoutine(PlayPending());
    }

    public void OnclickEvent() => isObjectClicked = true;

    /// <summary>Passes a click on the copy of a toggle on to the real one.</summary>
    public void OnclickToggleEvent()
    {
        isObjectClicked = true;
        realToggle.IfAlive()?.IsOn = true;
        realToggle = null;
    }

    // A last step often leaves the scene before it can end.
    protected override void OnDestroy()
    {
        if (hasReachedLastStep)
            MarkCleared();
        GameTime.Scale = 1;
    }

    /// <summary>
    /// Holds the top of the back key's stack: a window opened under the overlay could be neither seen nor used.
    /// </summary>
    private static void IgnoreBackKey()
    {
    }

    private IEnumerator PlayPending()
    {
        while (IsDoingTutorial)
        {
            runningType = pending.Peek();
            var steps = GameData.Instance.Tutorials[runningType];
            foreach (var step in steps)
            {
                hasReachedLastStep = step == steps[^1];
                yield return PlayStep(step);
            }
            MarkCleared();
            pending.Dequeue();
        }
    }

    private IEnumerator PlayStep(TutorialEvent step)
    {
        Log.Info($"Tutorial {step.type} {step.step} begins.");
        CurrentStep = step;
        GameTime.Scale = step.timeScale;
        GameData.Instance.ExitFunctionStack.Push(IgnoreBackKey);

        var target = FindTarget(step);
        if (target is not null || step.endCondition != TutorialEvent.Condition.ObjectClick)
        {
            ShowOverlay(step, target);
            if (step.endCondition is TutorialEvent.Condition.Click or TutorialEvent.Condition.SkippableTimeOut)
            {
                yield return Wait.RealSeconds(ReadingSeconds);
                touchIcon?.SetActive(true);
            }
            yield return WaitForEnd(step);
        }

        RunEndAction(step);
        ClearOverlay();
        GameData.Instance.ExitFunctionStack.Withdraw(IgnoreBackKey);
        (CurrentStep, GameTime.Scale) = (null, 1);
        Log.Info($"Tutorial {step.type} {step.step} ends.");
    }

    private IEnumerator WaitForEnd(TutorialEvent step)
    {
        var seconds = step.endAmount / 1000.0;
        switch (step.endCondition)
        {
            case TutorialEvent.Condition.Null:
                break;
            case TutorialEvent.Condition.Click:
                while (!Input.PointerHeld && !Input.PointerWentUp)
                    yield return null;
                break;
            case TutorialEvent.Condition.ObjectClick:
                for (isObjectClicked = false; !isObjectClicked;)
                    yield return null;
                break;
            case TutorialEvent.Condition.TimeOut:
                yield return Wait.RealSeconds(seconds);
                break;
            case TutorialEvent.Condition.SkippableTimeOut:
                yield return Wait.RealSeconds(ReadingSeconds);
                var end = GameTime.RealNow + seconds;
                while (!Input.PointerWentUp && !GameTime.HasReachedReal(end))
                    yield return null;
                break;
            default:
                QVLUtility.LogError($"정의되지 않은 Enum {step.endCondition} 이 있습니다.");
                break;
        }
        yield return null;
    }

    private void RunEndAction(TutorialEvent step)
    {
        switch (step.endAction)
        {
            case TutorialEvent.Action.ModeEnter when step.endAmount == (int)TutorialEvent.Type.MainGame:
                LoadingManager.LoadSceneWithLoading(SceneNames.MainGameMode);
                break;
            case TutorialEvent.Action.TimeSlip:
                Notify(TimeslipEvent);
                break;
            case TutorialEvent.Action.KillCountAdd:
                (app as IBattleApplication)?.SetMonsterKillCount(step.endAmount);
                break;
            case TutorialEvent.Action.ModeExit:
                QVLUtility.ExitMode();
                break;
            case TutorialEvent.Action.FixGrowthPanel when app is IBattleApplication battle:
                battle.ExpandGrowthPanel();
                break;
        }
    }

    // The tutorials of player levels are never recorded: a level is reached only once.
    private void MarkCleared()
    {
        if (runningType > TutorialEvent.Type.BossKill)
            return;

        User.Instance.IsTutorialClear[(int)runningType] = true;
        GameData.Instance.AddMissionCount(MissionType.TutorialClear, 1);
        AccountCall.SendAsync(FunctionNames.OnClearTutorial, ("Id", (int)runningType)).Forget();
    }
}
