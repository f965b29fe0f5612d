namespace Quorvel.Framework;

/// <summary>Continues tasks on the main thread. Call these from the main thread, whose context they capture.</summary>
public static class TaskExtension
{
    /// <summary>Runs the action once the task has ended, however it ended.</summary>
    public static Task ContinueWithOnMainThread(this Task task, Action<Task> action) =>
        task.ContinueWith(action, TaskScheduler.FromCurrentSynchronizationContext());

    /// <inheritdoc cref="ContinueWithOnMainThread(Task, Action{Task})"/>
    public static Task ContinueWithOnMainThread<TResult>(this Task<TResult> task, Action<Task<TResult>> action) =>
        task.ContinueWith(action, TaskScheduler.FromCurrentSynchronizationContext());
}
