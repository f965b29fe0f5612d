using System.Collections;

namespace Quorvel.Framework;

/// <summary>Lets a routine wait for a task and act on its end.</summary>
public abstract class TaskAsyncOperationBase(Task task) : IEnumerator
{
    /// <summary>Whether a failure of the task is logged.</summary>
    public bool logException = true;

    protected readonly Task task = task;

    public Exception? Exception => task.Exception;

    public object? Current => null;

    public bool MoveNext()
    {
        if (!task.IsCompleted)
            return true;

        if (logException && Exception != null)
            Log.Error(Exception.ToString());
        Complete();
        return false;
    }

    public void Reset()
    {
    }

    /// <summary>Runs once the task has ended.</summary>
    protected abstract void Complete();
}
