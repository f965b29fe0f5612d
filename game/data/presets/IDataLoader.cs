namespace Quorvel.Data;

/// <summary>Fills the preset tables of a scene.</summary>
public interface IDataLoader
{
    IDataContainer? DataContainer { get; set; }

    /// <summary>Adds the rows of a resource to the named table, creating the table when it is new.</summary>
    void LoadData<T>(string tableName, string path) where T : IData;
}
