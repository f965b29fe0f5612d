namespace Quorvel.Online;

/// <summary>A place in the realtime store: one record, or a collection of them.</summary>
public sealed record RealtimeLocation(string Path)
{
    /// <summary>The last name of the path.</summary>
    public string Key => Path[(Path.LastIndexOf('/') + 1)..];

    public RealtimeLocation Child(string key) => new($"{Path}/{key}");

    /// <summary>A child under a new key, which sorts after all earlier ones.</summary>
    public RealtimeLocation NewChild() => Child(CloudLink.Cloud.Realtime.NewKey());

    /// <summary>The record's JSON text; null when there is none.</summary>
    public Task<string?> ReadAsync() => CloudLink.SendAsync(cloud => cloud.Realtime.ReadAsync(Path));

    public Task<IReadOnlyList<RealtimeRecord>> QueryAsync(RealtimeQuery query) =>
        CloudLink.SendAsync(cloud => cloud.Realtime.QueryAsync(Path, query));

    /// <summary>Replaces the record.</summary>
    public Task WriteAsync(string json) => ChangeAsync(cloud => cloud.Realtime.WriteAsync(Path, json));

    /// <summary>Writes these members and keeps the record's others.</summary>
    public Task UpdateAsync(string json) => ChangeAsync(cloud => cloud.Realtime.UpdateAsync(Path, json));

    public Task RemoveAsync() => ChangeAsync(cloud => cloud.Realtime.RemoveAsync(Path));

    /// <summary>Hands the collection's live events to a handler, on the main thread, until the result is disposed.</summary>
    public IDisposable Listen(RealtimeQuery query, Action<RealtimeEvent> handler) =>
        new Subscription(CloudLink.Cloud.Realtime.Listen(Path, query), handler);

    // Nobody sends these again, so a change made offline is held until the network is back.
    private static async Task ChangeAsync(Func<ICloud, Task> change)
    {
        if (!CloudLink.Cloud.IsReachable)
            await FrameTasks.Until(() => CloudLink.Cloud.IsReachable);
        await CloudLink.SendAsync(change);
    }

    private sealed class Subscription : IDisposable
    {
        private readonly IRealtimeListener listener;
        private readonly Action<RealtimeEvent> handler;
        private bool isDisposed;

        public Subscription(IRealtimeListener listener, Action<RealtimeEvent> handler)
        {
            (this.listener, this.handler) = (listener, handler);
            FrameTasks.While(DeliverEvents).Forget();
        }

        public void Dispose()
        {
            isDisposed = true;
            listener.Dispose();
        }

        private bool DeliverEvents()
        {
            while (!isDisposed && listener.TryRead(out var change))
                Deliver(change);
            return !isDisposed;
        }

        private void Deliver(RealtimeEvent change) => Log.Guard(() => handler(change));
    }
}
