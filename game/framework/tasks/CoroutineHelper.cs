using System.Collections;

namespace Quorvel.Framework;

/// <summary>Hosts routines that belong to no scene.</summary>
public sealed class CoroutineHelper : PlexaSingleton<CoroutineHelper>
{
    /// <summary>A routine that ends when the task has, in any state; none while the application quits.</summary>
    public static Routine? WaitTaskAsync(Task task) => Instance?.StartRoutine(WaitFor(task));

    private static IEnumerator WaitFor(Task task)
    {
        while (!task.IsCompleted)
            yield return null;
    }
}
