namespace Quorvel.Contract;

/// <summary>JSON records at slash-separated paths, with live events: player records, the leaderboard and the chat.</summary>
/// <remarks>
/// A record is a JSON object at "collection/key". A player reads only the levels, the chat, their own records and their
/// own entry in the tester list, and writes only their own records and messages. Only testers remove messages.
/// </remarks>
public interface IRealtimeStore
{
    /// <summary>Reads one record's JSON text, or null when there is none.</summary>
    Task<string?> ReadAsync(string path);

    /// <summary>Reads the records of a collection that match the query, in its rising order.</summary>
    Task<IReadOnlyList<RealtimeRecord>> QueryAsync(string path, RealtimeQuery query);

    /// <summary>Replaces a record.</summary>
    Task WriteAsync(string path, string json);

    /// <summary>Writes the members of <paramref name="json"/> into a record and keeps its other members.</summary>
    Task UpdateAsync(string path, string json);

    Task RemoveAsync(string path);

    /// <summary>Makes a key for a new record. Keys begin with "-" and rise with time.</summary>
    string NewKey();

    /// <summary>
    /// Listens to a chat room: first an added event for each present match, then one for each new match (one's own
    /// writes included) and a removed event for any record of the room. Without a query only removals are reported.
    /// </summary>
    IRealtimeListener Listen(string path, RealtimeQuery? query);
}
