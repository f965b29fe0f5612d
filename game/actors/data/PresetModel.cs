namespace Quorvel.Actors;

/// <summary>The actor system's preset tables, by name.</summary>
public sealed class PresetModel : IDataContainer
{
    public Dictionary<string, PresetTable> Tables { get; set; } = [];

    public T? GetData<T>(string tableName, ulong id) where T : class, IData
    {
        if (Tables.TryGetValue(tableName, out var table))
            return (T?)table.Presets.GetValueOrDefault(id)?.Clone();

        Log.Error(tableName + " 테이블이 존재하지 않습니다. ");
        return null;
    }

    /// <summary>A copy of a row of a class that is only known at run time; an absent one is logged.</summary>
    public IData? GetData(string tableName, ulong id, Type kind)
    {
        if (!Tables.TryGetValue(tableName, out var table))
            Log.Error(tableName + " table이 없다 ");
        else if (!table.Presets.TryGetValue(id, out var row))
            Log.Error($"{tableName}에{id}가 없다 ");
        else
            return (IData)row.Clone();
        return null;
    }

    /// <summary>Copies the row from the first table of such rows that has the id.</summary>
    public void GetData<T>(ulong id, out T? data) where T : class, IData => data = Tables
        .Where(table => table.Value.Presets.Values.FirstOrDefault() is T && table.Value.Presets.ContainsKey(id))
        .Select(table => GetData<T>(table.Key, id))
        .FirstOrDefault();

    /// <summary>The stored rows themselves, in the table's order.</summary>
    public IEnumerable<T> GetDatas<T>(string tableName) where T : class, IData => Tables[tableName].Presets.Values.Cast<T>();

    public IEnumerable<T?> GetDatas<T>(string tableName, IEnumerable<ulong> ids) where T : class, IData =>
        ids.Select(id => GetData<T>(tableName, id));

    /// <summary>Whether a row is stored under the id.</summary>
    public bool IsContainData(string tableName, ulong id) => Tables[tableName].Presets.ContainsKey(id);

    /// <summary>Whether any row has the id, whatever it is stored under.</summary>
    public bool IsContainEntity(string tableName, ulong id) => Tables[tableName].Presets.Values.Any(row => row.Id == id);

    /// <summary>Makes an empty table, which is registered unless its name is taken.</summary>
    public PresetTable CreateTable(string tableName)
    {
        var table = new PresetTable(tableName);
        AddTable(tableName, table);
        return table;
    }

    public void AddTable(string tableName, PresetTable table) => Tables.TryAdd(tableName, table);

    /// <exception cref="ArgumentException">The table has a row of that id, which it keeps.</exception>
    public void AddData(string tableName, ulong id, IData data) =>
        (Tables.GetValueOrDefault(tableName) ?? CreateTable(tableName)).Presets.Add(id, data);
}
