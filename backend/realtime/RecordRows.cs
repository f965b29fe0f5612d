/*
 * Reads and writes the records table through extension methods on Transaction, which pass the
 * parts of a RecordPath as parameters. A row is found by collection and key, ranged over by
 * sort_value, and deleted singly or with all others of its owner. AddMessage and the deletions
 * also queue a RoomChange on the transaction for chat rows, which the database raises to listeners
 * after the commit; SaveRecord queues none.
 */
namespace Quorvel.Backend;

/// <summary>The "records" table, which holds the whole realtime store.</summary>
internal static class RecordRows
{
    private const string Select = "SELECT record_key AS Key, content AS Json FROM records WHERE collection = @Collection";
    private const string Insert = "INSERT INTO records VALUES (@Collection, @Key, @owner, @sortValue, @json)";

    public static RealtimeRecord? FindRecord(this Transaction transaction, RecordPath path) =>
        transaction.First<RealtimeRecord>($"{Select} AND record_key = @Key", new { path.Collection, path.Key });

    /// <summary>Walks the index down from the range's end, and returns the records in rising order.</summary>
    public static List<RealtimeRecord> FindRecords(this Transaction transaction, RecordPath path, QueryRange range)
    {
        // The pairs compare by sort_value first and by record_key on a tie, so records sharing a
        // value still have a fixed order. As the walk is downward, the limit keeps the highest: of
        // values 1 to 5 with a limit of 2 it yields 5 and 4, which the reversal turns into 4 and
        // 5.
        var records = transaction.All<RealtimeRecord>(
            $"""
            {Select}
            AND (sort_value, record_key) >= (@StartValue, @StartKey) AND (sort_value, record_key) <= (@EndValue, @EndKey)
            ORDER BY sort_value DESC, record_key DESC LIMIT @Limit
            """,
            new { path.Collection, range.StartValue, range.StartKey, range.EndValue, range.EndKey, range.Limit });
        records.Reverse();
        return records;
    }

    /// <summary>Stores a player's record, whose key is the player's identity.</summary>
    public static void SaveRecord(this Transaction transaction, RecordPath path, string json, double sortValue = 0) =>
        transaction.Write(
            $"{Insert} ON CONFLICT (collection, record_key) DO UPDATE SET sort_value = @sortValue, content = @json",
            new { path.Collection, path.Key, owner = path.Key, sortValue, json });

    /// <summary>False when the key is taken: a message is never rewritten.</summary>
    public static bool AddMessage(this Transaction transaction, RecordPath path, string owner, double time, string json)
    {
        var row = new { path.Collection, path.Key, owner, sortValue = time, json };
        // Zero rows means that the conflict clause skipped the insert; returning here keeps
        // listeners from hearing of a message that was not stored.
        if (transaction.Execute($"{Insert} ON CONFLICT DO NOTHING", row) == 0)
            return false;

        transaction.RoomChanges.Add(new RoomChange(path.Collection, path.Key, time, json));
        return true;
    }

    public static void DeleteRecord(this Transaction transaction, RecordPath path) =>
        transaction.DeleteWhere("collection = @Collection AND record_key = @Key", new { path.Collection, path.Key });

    public static void DeleteRecordsOf(this Transaction transaction, string owner) =>
        transaction.DeleteWhere("owner_id = @owner", new { owner });

    public static RecordPath TesterEntry(string identityId) => new(RecordPath.TesterList, CollectionKind.TesterList, identityId);

    public static RecordPath LevelRecord(string identityId) => new(RecordPath.Levels, CollectionKind.Levels, identityId);

    private static void DeleteWhere(this Transaction transaction, string condition, object parameters)
    {
        // The condition goes into the SQL text as it stands, so callers pass constant text and put
        // values in the parameters. RETURNING lists the rows really deleted, so a missing record
        // queues no change.
        var deleted = transaction.All<(string Collection, string Key)>(
            $"DELETE FROM records WHERE {condition} RETURNING collection, record_key", parameters);
        transaction.RoomChanges.AddRange(
            deleted.Where(row => RecordPath.IsInChat(row.Collection)).Select(row => new RoomChange(row.Collection, row.Key)));
    }
}
