/*
 * Serves reads, queries, writes, removals and live chat events for a caller who is already
 * identified. Each call first turns its path into a RecordPath, whose kind decides the rights, and
 * then runs its database work through As, which checks the caller's identity in the same
 * transaction. Writes part ways by kind: Post adds chat messages, while Store saves or merges the
 * other records after RequireOwner has agreed.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>Player records, the leaderboard and the chat, under the rights that <see cref="CollectionKind"/> states.</summary>
internal sealed class RealtimeStore(Database database, TimeProvider time)
{
    // Holds nothing: it ends before it starts.
    private static readonly QueryRange EmptyRange = new(1, "", 0, "", 1);

    /// <summary>
    /// Runs a range query once, on an empty range, so that the first that a player waits for finds its statement and the
    /// reader of its rows already made.
    /// </summary>
    public void PrepareQueries() =>
        database.ReadAsync(transaction => transaction.FindRecords(RecordPath.OfCollection(RecordPath.Levels), EmptyRange))
            .GetAwaiter().GetResult();

    public Task<List<RealtimeRecord>> ReadAsync(string caller, string path)
    {
        var place = RecordPath.OfRecord(path);
        // Rights that depend on the path alone are settled before any transaction is opened. A
        // tester list entry is readable here by the player it names.
        if (place.Kind is not (CollectionKind.Levels or CollectionKind.Chat) && place.Key != caller)
            throw Refuse.Denied("The record is another player's.");

        // A missing record gives an empty list, not a refusal.
        return database.ReadAsync(As<List<RealtimeRecord>>(
            caller, transaction => transaction.FindRecord(place) is { } record ? [record] : []));
    }

    public Task<List<RealtimeRecord>> QueryAsync(string caller, string path, RealtimeQuery query)
    {
        var collection = RecordPath.OfCollection(path);
        // The range is checked against the collection's own order, so a malformed or unsupported
        // query never reaches the database.
        var range = QueryRange.Of(query, collection);
        return database.ReadAsync(As(caller, transaction => transaction.FindRecords(collection, range)));
    }

    public Task<Done> WriteAsync(string caller, string path, string json, bool merge)
    {
        var place = RecordPath.OfRecord(path);
        // Parsed once, outside the transaction, so bad input costs no database work.
        var record = JsonText.ReadObject(json, Limits.RecordLength) ?? throw Refuse.Invalid("A record is a short JSON object.");
        return database.RunAsync(As(caller, transaction =>
        {
            if (place.Kind == CollectionKind.Chat)
                Post(transaction, caller, place, record);
            else
                Store(transaction, caller, place, record, merge);
            return new Done();
        }));
    }

    public Task<Done> RemoveAsync(string caller, string path)
    {
        var place = RecordPath.OfRecord(path);
        return database.RunAsync(As(caller, transaction =>
        {
            // RequireOwner also refuses the tester list here, so players cannot strike themselves
            // off it.
            if (place.Kind != CollectionKind.Chat)
                RequireOwner(transaction, caller, place);
            else if (!IsTester(transaction, caller))
                throw Refuse.Denied("Only testers remove messages.");

            transaction.DeleteRecord(place);
            return new Done();
        }));
    }

    public async Task<Subscription> ListenAsync(string caller, string path, RealtimeQuery? query, Action<RealtimeEvent> deliver)
    {
        var room = RecordPath.OfCollection(path);
        if (room.Kind != CollectionKind.Chat)
            throw Refuse.Denied("Only chat rooms have live events.");

        // Without a query there is no range: the caller's identity is still checked below, but no
        // stored messages are read.
        var range = query is null ? null : QueryRange.Of(query, room);
        var listener = new RoomListener(database, room.Collection, range, deliver);
        try
        {
            var present = As(caller, transaction => range is null ? [] : transaction.FindRecords(room, range));
            // Start takes the messages read just before, so it has to wait until the read has
            // succeeded.
            listener.Start(await database.ReadAsync(present).ConfigureAwait(false));
            return listener.Subscription;
        }
        catch
        {
            // The caller never receives the subscription when the read is refused or fails, so it
            // must be ended here.
            listener.Subscription.Dispose();
            throw;
        }
    }

    /// <summary>The work, refused if the caller's account has been deleted since the session began.</summary>
    private static Func<Transaction, T> As<T>(string caller, Func<Transaction, T> work) => transaction =>
    {
        // Runs inside the transaction, not ahead of it, so the check and the work see the same
        // unit of work.
        transaction.RequireIdentity(caller);
        return work(transaction);
    };

    private static bool IsTester(Transaction transaction, string caller) =>
        transaction.FindRecord(RecordRows.TesterEntry(caller)) is not null;

    private static void RequireOwner(Transaction transaction, string caller, RecordPath place)
    {
        // Chat and the tester list match no case, so they are refused even when the key is the
        // caller's own. Tester status is looked up only for tester records, which spares the other
        // kinds a query.
        var mayWrite = place.Kind is CollectionKind.Levels or CollectionKind.Private
            || (place.Kind == CollectionKind.TesterRecords && IsTester(transaction, caller));
        if (!mayWrite || place.Key != caller)
            throw Refuse.Denied("The record is not the caller's to write.");
    }

    private static void Store(Transaction transaction, string caller, RecordPath place, JsonObject record, bool merge)
    {
        RequireOwner(transaction, caller, place);

        // A game that signed in before its player was named still writes where it did.
        if (place.Kind == CollectionKind.Levels && IsTester(transaction, caller))
            throw Refuse.Denied("Testers are kept off the leaderboard.");
        // A merge into a record that does not exist stores what was sent as it is.
        if (merge && transaction.FindRecord(place) is { } stored)
        {
            // The merge is shallow: {"a":{"x":1}} with {"a":{"y":2}} sent gives {"a":{"y":2}}, and
            // a null that is sent is stored as null, not taken as a removal. Values are cloned
            // because a JsonNode can have only one parent.
            var merged = JsonText.Read<JsonObject>(stored.Json);
            foreach (var (name, value) in record)
                merged[name] = value?.DeepClone();
            record = merged;
        }

        // Measured after the merge, as a stored and a sent part may each fit the limit and exceed
        // it together.
        var json = record.ToJsonString();
        if (json.Length > Limits.RecordLength)
            throw Refuse.Invalid("The record is too long.");

        // LevelOf sees the merged record, so a merge may send the level alone if the stored record
        // already has a chapter and a name. Other kinds are saved with 0.
        transaction.SaveRecord(place, json, place.Kind == CollectionKind.Levels ? LevelOf(record) : 0);
    }

    // Every other player's game reads this record, so it must have the shape they expect.
    private static int LevelOf(JsonObject record) =>
        record["level"].AsWhole() is int level and >= 0
        && record["chapter"].AsWhole() >= 0
        && record["name"].AsText()?.Length <= Limits.NameLength
            ? level
            : throw Refuse.Invalid("A level record has a chapter, a level and a short name.");

    private void Post(Transaction transaction, string caller, RecordPath place, JsonObject sent)
    {
        var (ownerName, content) = (sent["ownerName"].AsText(), sent["content"].AsText());
        // The name may be empty but not missing; the content needs at least one character.
        if (ownerName is not { Length: <= Limits.NameLength } || content is not { Length: > 0 and <= Limits.MessageLength })
            throw Refuse.Invalid($"A message has a sender's name and 1 to {Limits.MessageLength} characters.");

        // The owner and the time are ours to state, whatever the sender wrote.
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        // Only the two checked texts are taken from the sender, and other fields are dropped.
        // Messages go through AddMessage and not SaveRecord, so that a refused addition shows as
        // false.
        if (!transaction.AddMessage(place, caller, now, JsonText.Write(new { owner = caller, ownerName, content, time = now })))
            throw Refuse.Denied("A message cannot be rewritten.");
    }
}
