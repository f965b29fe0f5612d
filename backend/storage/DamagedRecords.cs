namespace Quorvel.Backend;

/// <summary>The damaged records reported so far, so that each is reported once and not at every request that reads it.</summary>
/// <remarks>
/// Keyed to the damage, whose message names the record and its identity: only a record stored damaged adds to it, and a
/// player cannot write over one, since every write reads the record first.
/// </remarks>
internal sealed class DamagedRecords
{
    /// <summary>Past this many, the list starts afresh, and each damage is reported once more.</summary>
    private const int Capacity = 4096;

    private readonly HashSet<string> reported = [];

    /// <summary>True the first time this damage is met.</summary>
    public bool IsNew(DamagedRecordException damage)
    {
        lock (reported)
        {
            if (reported.Count >= Capacity)
                reported.Clear();
            return reported.Add(damage.Message);
        }
    }
}
