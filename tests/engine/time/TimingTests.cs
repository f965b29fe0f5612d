/*
 * Drives the engine's clock by hand and checks when physics steps, routines, delayed calls and
 * frame tasks get their turn. A test creates a TestEngine first, since the probes and tasks run on
 * it, then starts work and advances time with Step, which counts frames, or Run, which counts
 * seconds. Most results are words that Ring, Tick, StopEverything and WriteAfter add to the shared
 * journal, so order and number are checked together. xUnit builds a new instance for each test, so
 * the journal begins empty.
 */
using System.Collections;

namespace Quorvel.Engine.Tests;

public class TimingTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void Stopped_time_holds_physics_and_scaled_waits_but_not_frames_or_real_waits()
    {
        using var engine = new TestEngine();
        var probe = Probe.Live();
        engine.Run(1);
        Assert.Equal(50, probe.PhysicsSteps);

        // The second run brings the frames from 60 to 120, but physics stays at the 50 steps of
        // the first second because those follow scaled time.
        GameTime.Scale = 0;
        var (scaled, real) = (FrameTasks.Delay(0.5), FrameTasks.RealDelay(0.5));
        engine.Run(1);

        Assert.Equal((50, 120), (probe.PhysicsSteps, probe.Frames));
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void A_routine_runs_at_once_and_a_wait_of_no_time_lasts_one_frame()
    {
        using var engine = new TestEngine();
        var probe = Probe.Live();
        // The hook clears itself so that one routine is started, from inside a frame. It ticks in
        // that frame, then once in each of the next two: 1 + 2 = 3.
        probe.EachFrame = () =>
        {
            probe.EachFrame = null;
            probe.StartRoutine(Tick(0));
        };

        engine.Step();
        Assert.Single(journal);
        engine.Step(2);
        Assert.Equal(3, journal.Count);
    }

    [Fact]
    public void Stopping_all_routines_works_from_inside_one()
    {
        using var engine = new TestEngine();
        var probe = Probe.Live();
        // Start order matters: in the next frame this routine resumes before Tick and stops it, so
        // "tick" stands once. It also stops itself, which takes effect at its next yield, so "went
        // on" is never written.
        probe.StartRoutine(StopEverything(probe));
        probe.StartRoutine(Tick(0));

        engine.Step(5);

        Assert.Equal(["tick", "stopped"], journal);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls()
    {
        using var engine = new TestEngine();
        var probe = Probe.Live();
        probe.StartRoutine(Tick(0.1));
        probe.CallLater(Ring, 0.5f);
        probe.CallLater(Ring, 0.5f);

        probe.Object.SetActive(false);
        engine.Run(1);
        probe.Object.SetActive(true);
        engine.Run(1);

        Assert.Equal(["tick", "ring", "ring"], journal);
    }

    [Fact]
    public void A_repeating_call_keeps_its_pace_until_it_is_cancelled_by_name()
    {
        using var engine = new TestEngine();
        var probe = Probe.Live();
        probe.CallRepeating(Ring, 0.125f, 0.125f);

        // The first call comes after 0.125 s, so two seconds hold 2 / 0.125 = 16 calls; the two
        // seconds after the cancellation add none.
        engine.Run(2);
        probe.CancelCalls(nameof(Ring));
        engine.Run(2);

        Assert.Equal(16, journal.Count);
    }

    [Fact]
    public void Frame_tasks_are_first_tested_in_the_next_frame_and_resume_in_start_order()
    {
        using var engine = new TestEngine();
        WriteAfter(FrameTasks.Until(() => true), "first").Forget();
        WriteAfter(FrameTasks.While(() => false), "second").Forget();
        Assert.Empty(journal);

        engine.Step();

        Assert.Equal(["first", "second"], journal);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var engine = new TestEngine();
        engine.Log.Expect("No answer within 1 s");
        var probe = Probe.Live();
        // Destroying the probe cancels this wait, while the other one fails at its timeout. Only
        // the failure matches the expected log entry.
        WriteAfter(FrameTasks.Delay(1, probe.DestroyToken), "too late").Forget();
        FrameTasks.Delay(5).WithTimeout(1).Forget();

        probe.Object.Destroy();
        engine.Run(2);

        Assert.Empty(journal);
    }

    private void Ring() => journal.Add("ring");

    private IEnumerator Tick(double seconds)
    {
        while (true)
        {
            journal.Add("tick");
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator StopEverything(Component owner)
    {
        yield return null;
        owner.StopAllRoutines();
        journal.Add("stopped");
        yield return null;
        journal.Add("went on");
    }

    private async Task WriteAfter(Task task, string line)
    {
        await task;
        journal.Add(line);
    }
}
