using System.Collections;

namespace Quorvel.Engine;

/// <summary>
/// Work that runs across frames, written as an iterator and started by <see cref="Component.StartRoutine"/>. It yields
/// <c>null</c> for one frame, a <see cref="Wait"/>, another routine or a task to wait for its end, or an iterator to run it
/// in place.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> bodies = new(1);
    private Wait.Begun wait;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        bodies.Push(body);
    }

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it stands; from inside itself, at its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    /// <summary>Runs on to the next wait: at once, or if the present wait is over in the given phase.</summary>
    internal void Resume(WaitPhase? phase)
    {
        try
        {
            if (!IsDone && (phase is not { } now || wait.IsOver(now)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A routine of {owner} failed.");
            Stop();
        }
    }

    private static Wait WaitFor(object? yielded) => yielded switch
    {
        Wait wait => wait,
        Routine routine => WaitFor(routine),
        Task task => WaitFor(task),
        _ => Wait.NextFrame,
    };

    private static Wait WaitFor(Routine routine) => Wait.Until(() => routine.IsDone);

    private static Wait WaitFor(Task task) => Wait.Until(() => task.IsCompleted);

    private void RunToNextWait()
    {
        while (!IsDone && bodies.TryPeek(out var body))
        {
            if (!body.MoveNext())
                bodies.Pop();
            else if (body.Current is IEnumerator inner)
                bodies.Push(inner);
            else
            {
                wait = WaitFor(body.Current).Begin();
                return;
            }
        }
        Stop();
    }
}
