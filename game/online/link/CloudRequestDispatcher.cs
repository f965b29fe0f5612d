namespace Quorvel.Online;

/// <summary>Starts the cloud core's requests in the order they were made, at most one every 0.1 s of real time.</summary>
public sealed class CloudRequestDispatcher : Component
{
    private const double Interval = 0.1;

    private readonly Queue<Action> waiting = new();
    private double nextStart;

    /// <summary>Queues a request. Cancelling ends the caller's wait; the request itself still runs.</summary>
    /// <param name="timeout">Seconds of real time, counted from the request's start.</param>
    public Task<T> SendAsync<T>(
        Func<ICloud, Task<T>> request, CancellationToken cancellationToken, double timeout = double.PositiveInfinity)
    {
        var outcome = new TaskCompletionSource<T>();
        CloudLink.PendingCount++;
        waiting.Enqueue(() =>
        {
            CloudLink.PendingCount--;
            Forward(CloudLink.SendAsync(request, timeout), outcome).Forget();
        });
        return outcome.Task.WaitAsync(cancellationToken);
    }

    public Task SendAsync(Func<ICloud, Task> request, CancellationToken cancellationToken) =>
        SendAsync(CloudLink.WithResult(request), cancellationToken);

    protected override void OnWake() => Device.Closing += DeliverTheRestAsync;

    protected override void OnFrame()
    {
        while ((Device.IsQuitting || GameTime.HasReachedReal(nextStart)) && waiting.TryDequeue(out var start))
        {
            nextStart = GameTime.RealNow + Interval;
            start();
        }
    }

    // The player has already seen these changes take effect: closing the window must not lose them.
    private static async Task DeliverTheRestAsync()
    {
        // A call made in the closing frame reaches the queue in the next.
        await FrameTasks.NextFrame();
        await FrameTasks.Until(() => CloudLink.PendingCount == 0);
    }

    private static async Task Forward<T>(Task<T> reply, TaskCompletionSource<T> outcome)
    {
        try
        {
            outcome.SetResult(await reply);
        }
        catch (Exception exception)
        {
            outcome.TrySetException(exception);
        }
    }
}
