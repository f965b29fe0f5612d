using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Harness;

// A player who does as the tutorials say.
public sealed partial class TestGame
{
    private const double ReadingSeconds = 1.2;
    private const double LongestWaitForTutorial = 300;

    /// <summary>The tutorial step that is showing, if any.</summary>
    public static TutorialEvent? TutorialStep => Scenes.Find<TutorialView>()?.CurrentStep;

    /// <summary>Where a click ends the step that is showing.</summary>
    public Vector2 TutorialTarget => TutorialStep?.endCondition == TutorialEvent.Condition.ObjectClick
        ? Find("TutorialUIGroup/AccentBox(Clone)").Rectangle.ScreenArea.Center
        : Device.ScreenSize / 2;

    /// <summary>Waits for a tutorial and goes through it, clicking only what it points at. It can report each step.</summary>
    public void FollowTutorial(TutorialEvent.Type type, Action<TutorialEvent>? onStep = null)
    {
        RunUntil(() => TutorialStep?.type == type, LongestWaitForTutorial);
        while (TutorialStep is { } step && step.type == type)
        {
            Run(ReadingSeconds);
            onStep?.Invoke(step);
            if (step.endCondition is TutorialEvent.Condition.ObjectClick or TutorialEvent.Condition.Click)
                Click(TutorialTarget);
            RunUntil(() => TutorialStep != step);
        }
    }
}
