namespace Quorvel.Backend;

/// <summary>Passes one room's changes on to one listener, holding them back until the present matches have gone first.</summary>
internal sealed class RoomListener
{
    private readonly Database _database;
    private readonly string _room;
    private readonly QueryRange? _range;
    private readonly Action<RealtimeEvent> _deliver;
    private readonly Lock _lock = new();
    private List<RealtimeEvent>? _heldBack = [];

    public RoomListener(Database database, string room, QueryRange? range, Action<RealtimeEvent> deliver)
    {
        (_database, _room, _range, _deliver) = (database, room, range, deliver);
        Subscription = new Subscription(Stop);
        database.RoomChanged += OnRoomChanged;

        // A listener that is cut off listens anew, and so catches up.
        database.ChangesMissed += Subscription.Dispose;
    }

    public Subscription Subscription { get; }

    public void Start(List<RealtimeRecord> present)
    {
        lock (_lock)
        {
            present.ForEach(record => _deliver(new RealtimeEvent(RealtimeEventKind.Added, record.Key, record.Json)));
            _heldBack?.ForEach(_deliver);
            _heldBack = null;
        }
    }

    private void Stop()
    {
        _database.RoomChanged -= OnRoomChanged;
        _database.ChangesMissed -= Subscription.Dispose;
    }

    private void OnRoomChanged(RoomChange change)
    {
        if (change.Room != _room)
            return;

        if (change.Json is null)
            Pass(new RealtimeEvent(RealtimeEventKind.Removed, change.Key));
        else if (_range?.Contains(change.Time, change.Key) == true)
            Pass(new RealtimeEvent(RealtimeEventKind.Added, change.Key, change.Json));
    }

    private void Pass(RealtimeEvent change)
    {
        lock (_lock)
        {
            if (_heldBack is null)
                _deliver(change);
            else
                _heldBack.Add(change);
        }
    }
}
