/*
 * Groups a table's rows under the key that a subclass picks with KeyOf, so one key can have many
 * records, and flattens the groups again on writing.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Reads one flat array of records into lists by key, keeping the array's order, and writes it back flat.</summary>
public abstract class GroupedTableConverter<TKey, TRecord> : JsonConverter<Dictionary<TKey, List<TRecord>>>
    where TKey : notnull
{
    public override Dictionary<TKey, List<TRecord>> ReadJson(
        JsonReader reader,
        Type objectType,
        Dictionary<TKey, List<TRecord>>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        var records = new List<TRecord>();
        // The records are converted without the serializer passed in, so converters registered
        // there do not reach them.
        TableRows.ForEach(
            JToken.Load(reader), row => records.Add(row.ToObject<TRecord>() ?? throw new InvalidDataException("It is empty.")));
        var groups = existingValue ?? [];
        foreach (var group in records.GroupBy(KeyOf))
            groups.Add(group.Key, [.. group]);
        return groups;
    }

    /// <summary>
    /// Rows come back gathered by key, so A, B, A is written with both A rows together.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Dictionary<TKey, List<TRecord>>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value?.Values.SelectMany(group => group).ToArray());

    protected abstract TKey KeyOf(TRecord record);
}
