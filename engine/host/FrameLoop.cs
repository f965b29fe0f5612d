/*
 * Runs one frame of the game as a fixed sequence, called by EngineHost.Step on the main thread.
 * Pending loads and input come first, then physics, frame and late-frame steps, each followed by
 * the waits of its phase. Destruction precedes the final layout and culling.
 */
namespace Quorvel.Engine;

/// <summary>The order of a frame. Drawing is not part of it: the program around the engine asks for that afterwards.</summary>
internal static class FrameLoop
{
    public static void Run(double realSeconds, FrameContext context)
    {
        GameTime.BeginFrame(realSeconds);
        Scenes.ApplyPendingLoad();
        StepLists.StartNewcomers();

        Canvas.FitAll();
        Input.BeginFrame();
        PointerEvents.Dispatch();

        // May run several times or not at all in a frame, so contacts and physics waits are
        // handled once per physics step.
        while (GameTime.TakePhysicsStep())
        {
            RunSteps(StepLists.Physics, Step.Physics);
            Physics.ReportContacts();
            Resume(WaitPhase.Physics);
        }

        RunSteps(StepLists.Frame, Step.Frame);
        DelayedCalls.RunDue();
        Resume(WaitPhase.Frame);
        context.RunPosted();

        Tweens.Step();
        Animator.StepAll();

        RunSteps(StepLists.LateFrame, Step.LateFrame);
        Resume(WaitPhase.AfterLateFrame);
        Destruction.Run();

        Canvas.FitAll();
        Layout.Refresh();
        Culling.Refresh();
    }

    private static void RunSteps(StepList members, Step step)
    {
        StepLists.StartNewcomers();
        members.Run(step);
    }

    private static void Resume(WaitPhase phase)
    {
        Routines.Resume(phase);
        FrameTasks.Resume(phase);
    }
}
