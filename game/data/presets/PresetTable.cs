namespace Quorvel.Data;

/// <summary>The rows of one preset table, by id.</summary>
public sealed class PresetTable(string tableName, Dictionary<ulong, IData>? presets = null)
{
    public string TableName { get; } = tableName;

    public Dictionary<ulong, IData> Presets { get; } = presets ?? [];
}
