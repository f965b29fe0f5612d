namespace Quorvel.Actors;

/// <summary>Holds preset tables by name.</summary>
public interface IDataContainer
{
    // TODO: the look-ups and the adding of a single row.
    Dictionary<string, PresetTable> Tables { get; set; }
}
