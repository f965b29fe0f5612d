namespace Quorvel.Backend;

/// <summary>A running delivery of live events. Disposing it stops them.</summary>
public sealed class Subscription(Action stop) : IDisposable
{
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes when no more events will come, whichever side ended them.</summary>
    public Task Ended => _ended.Task;

    public void Dispose()
    {
        if (_ended.TrySetResult())
            stop();
    }
}
