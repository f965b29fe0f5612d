/*
 * Subscribes to the database's room changes on construction, so that those arriving before Start
 * are queued in heldBack. Start delivers the present records, then the queue, and sets heldBack to
 * null, after which Pass delivers directly. Disposing the Subscription, which missed changes also
 * do, runs Stop once and detaches both handlers.
 */
namespace Quorvel.Backend;

/// <summary>Passes one room's changes on to one listener, holding them back until the present matches have gone first.</summary>
internal sealed class RoomListener
{
    private readonly Database database;
    private readonly string room;
    private readonly QueryRange? range;
    private readonly Action<RealtimeEvent> deliver;
    private readonly Lock gate = new();
    private List<RealtimeEvent>? heldBack = [];

    public RoomListener(Database database, string room, QueryRange? range, Action<RealtimeEvent> deliver)
    {
        (this.database, this.room, this.range, this.deliver) = (database, room, range, deliver);
        // Must be set before the ChangesMissed handler is attached, since that handler is its
        // Dispose method.
        Subscription = new Subscription(Stop);
        database.RoomChanged += OnRoomChanged;

        // A listener that is cut off listens anew, and so catches up.
        database.ChangesMissed += Subscription.Dispose;
    }

    public Subscription Subscription { get; }

    public void Start(List<RealtimeRecord> present)
    {
        // Delivery happens under the gate, so a change arriving meanwhile waits in Pass and cannot
        // overtake the present records or the queue.
        lock (gate)
        {
            present.ForEach(record => deliver(new RealtimeEvent(RealtimeEventKind.Added, record.Key, record.Json)));
            heldBack?.ForEach(deliver);
            heldBack = null;
        }
    }

    private void Stop()
    {
        database.RoomChanged -= OnRoomChanged;
        database.ChangesMissed -= Subscription.Dispose;
    }

    private void OnRoomChanged(RoomChange change)
    {
        if (change.Room != room)
            return;

        // A removal carries no time to test, so it passes whatever the range; without a range,
        // additions are dropped.
        if (change.Json is null)
            Pass(new RealtimeEvent(RealtimeEventKind.Removed, change.Key));
        else if (range?.Contains(change.Time, change.Key) == true)
            Pass(new RealtimeEvent(RealtimeEventKind.Added, change.Key, change.Json));
    }

    private void Pass(RealtimeEvent change)
    {
        lock (gate)
        {
            if (heldBack is null)
                deliver(change);
            else
                heldBack.Add(change);
        }
    }
}
