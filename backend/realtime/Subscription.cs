namespace Quorvel.Backend;

/// <summary>A running delivery of live events. Disposing it stops them.</summary>
public sealed class Subscription(Action stop) : IDisposable
{
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes when no more events will come, whichever side ended them.</summary>
    public Task Ended => ended.Task;

    public void Dispose()
    {
        if (ended.TrySetResult())
            stop();
    }
}
