namespace Ventaro.Core.Types;

/// <summary>A dictionary that can be stored as two parallel lists of keys and values.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public readonly List<TKey> keys = [];
    public readonly List<TValue> values = [];

    /// <summary>Writes the entries into the two lists, in enumeration order.</summary>
    public void PrepareToStore()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    /// <summary>Replaces the entries with the pairs of the two lists.</summary>
    public void RestoreAfterLoad()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        for (var i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}
