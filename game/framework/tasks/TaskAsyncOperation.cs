namespace Quorvel.Framework;

/// <summary>Waits for a task and then hands it to an action.</summary>
public class TaskAsyncOperation(Task awaited, Action<Task>? onComplete = null) : TaskAsyncOperationBase(awaited)
{
    public Task Task => task;

    protected override void Complete() => onComplete?.Invoke(Task);
}

/// <summary>Waits for a task with a result and then hands it to an action.</summary>
public class TaskAsyncOperation<TResult>(Task<TResult> awaited, Action<Task<TResult>>? onComplete = null)
    : TaskAsyncOperationBase(awaited)
{
    public Task<TResult> Task => (Task<TResult>)task;

    protected override void Complete() => onComplete?.Invoke(Task);
}
