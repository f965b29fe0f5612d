namespace Quorvel.Actors;

// TODO: the look-ups and the adding of a single row.
/// <summary>The actor system's preset tables, by name.</summary>
public sealed class PresetModel : IDataContainer
{
    public Dictionary<string, PresetTable> Tables { get; set; } = [];

    public IEnumerable<T> GetDatas<T>(string table) => [];
}
