namespace Quorvel.Data;

/// <summary>Holds preset tables by name.</summary>
public interface IDataContainer
{
    Dictionary<string, PresetTable> Tables { get; set; }

    /// <summary>A copy of a row, or none.</summary>
    T? GetData<T>(string tableName, ulong id) where T : class, IData;

    /// <summary>Copies of the rows with these ids, with none in place of an absent one.</summary>
    IEnumerable<T?> GetDatas<T>(string tableName, IEnumerable<ulong> ids) where T : class, IData;

    void AddData(string tableName, ulong id, IData data);
}
