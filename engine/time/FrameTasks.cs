namespace Quorvel.Engine;

/// <summary>
/// Tasks that end on the frame loop. They are first tested in the next frame and resume in the order in which they were started.
/// </summary>
public static class FrameTasks
{
    private static readonly List<(Wait.Begun Wait, TaskCompletionSource Source, CancellationToken Token)> Waiting = [];

    static FrameTasks() => ProcessState.OnReset(Waiting.Clear);

    /// <summary>Ends after seconds of game time.</summary>
    public static Task Delay(double seconds, CancellationToken token = default) => Start(Wait.Seconds(seconds), token);

    /// <summary>Ends after seconds of real time.</summary>
    public static Task RealDelay(double seconds, CancellationToken token = default) => Start(Wait.RealSeconds(seconds), token);

    public static Task NextFrame(CancellationToken token = default) => Start(Wait.NextFrame, token);

    /// <summary>Ends after the late steps of this frame.</summary>
    public static Task AfterLateFrame(CancellationToken token = default) => Start(Wait.EndOfFrame, token);

    /// <summary>Ends after the next physics step, so not while time is stopped.</summary>
    public static Task PhysicsStep(CancellationToken token = default) => Start(Wait.PhysicsStep, token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) => Start(Wait.Until(condition), token);

    public static Task While(Func<bool> condition, CancellationToken token = default) => Start(Wait.While(condition), token);

    /// <summary>Ends as the task does, or with a <see cref="TimeoutException"/> after seconds of real time.</summary>
    public static async Task WithTimeout(this Task task, double realSeconds)
    {
        var deadline = GameTime.RealNow + realSeconds;
        if (!task.IsCompleted)
            await Until(() => task.IsCompleted || GameTime.HasReachedReal(deadline));
        if (!task.IsCompleted)
            throw new TimeoutException($"No answer within {realSeconds} s.");
        await task;
    }

    /// <summary>Lets a task run on unawaited. A failure is logged, or handed to the handler; a cancellation is neither.</summary>
    public static async void Forget(this Task task, Action<Exception>? onFailure = null)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            if (onFailure is null)
                Log.Exception(exception);
            else
                onFailure(exception);
        }
    }

    internal static void Resume(WaitPhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var (wait, source, token) = Waiting[i];
            try
            {
                if (token.IsCancellationRequested)
                    source.SetCanceled(token);
                else if (wait.IsOver(phase))
                    source.SetResult();
            }
            catch (Exception failedCondition)
            {
                source.SetException(failedCondition);
            }
        }
        Waiting.RemoveAll(static entry => entry.Source.Task.IsCompleted);
    }

    private static Task Start(Wait wait, CancellationToken token)
    {
        var source = new TaskCompletionSource();
        Waiting.Add((wait.Begin(), source, token));
        return source.Task;
    }
}
