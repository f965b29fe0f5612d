using System.Collections.Concurrent;

namespace Quorvel.Backend;

/// <summary>Queues live events for the game, and listens anew whenever the connection is lost.</summary>
/// <remarks>Messages added in an outage arrive late; a removal in one shows when the room is next opened.</remarks>
internal sealed class RealtimeListener : IRealtimeListener
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<RealtimeEvent> events = new();
    private readonly CancellationTokenSource disposed = new();

    // Each new subscription replays the present matches, most of which the game has seen.
    private readonly HashSet<string> seen = [];

    public RealtimeListener(Func<Action<RealtimeEvent>, Task<Subscription>> subscribe) => _ = KeepListeningAsync(subscribe);

    public bool TryRead(out RealtimeEvent change)
    {
        while (events.TryDequeue(out change))
        {
            if (change.Kind != RealtimeEventKind.Added || seen.Add(change.Key))
                return true;
        }

        return false;
    }

    public void Dispose() => disposed.Cancel();

    private async Task KeepListeningAsync(Func<Action<RealtimeEvent>, Task<Subscription>> subscribe)
    {
        while (!disposed.IsCancellationRequested)
        {
            try
            {
                using var subscription = await subscribe(events.Enqueue).ConfigureAwait(false);
                using var stopping = disposed.Token.Register(subscription.Dispose);
                await subscription.Ended.ConfigureAwait(false);
            }
            catch (CloudException refused)
                when (refused.Failure is CloudFailure.Denied or CloudFailure.Invalid or CloudFailure.NotAuthorized)
            {
                events.Enqueue(new RealtimeEvent(RealtimeEventKind.Failed, "", refused.Message));
                return;
            }
            catch (CloudException)
            {
                // Every other failure passes.
            }

            await Task.Delay(RetryDelay, disposed.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
