using System.Collections;
using System.Collections.Concurrent;

namespace Quorvel.Framework;

/// <summary>Runs work that any thread queues on the main thread, once per frame and in order.</summary>
public sealed class MainThreadDispatcher : PlexaSingleton<MainThreadDispatcher>
{
    private static readonly ConcurrentQueue<Action> _executionQueue = new();

    static MainThreadDispatcher() => ProcessState.OnReset(_executionQueue.Clear);

    public void EnqueueCoroutine(IEnumerator routine) => _executionQueue.Enqueue(() => StartRoutine(routine));

    public void EnqueueAction(Action action) => EnqueueCoroutine(ExecuteAction(action));

    /// <summary>Queues an action; the task ends when it has run, and fails when it throws.</summary>
    public Task EnqueueActionAsync(Action action)
    {
        var completion = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        EnqueueAction(() =>
        {
            try
            {
                action();
                completion.SetResult();
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        });
        return completion.Task;
    }

    /// <summary>A routine that runs the action and then waits one frame.</summary>
    public static IEnumerator ExecuteAction(Action action)
    {
        action();
        yield return null;
    }

    protected override void OnFrame()
    {
        while (_executionQueue.TryDequeue(out var action))
            action();
    }
}
