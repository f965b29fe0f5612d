namespace Quorvel.Data;

/// <summary>The loader of a scene whose presets need no loading.</summary>
public sealed class AssetDataLoader : IDataLoader
{
    public IDataContainer? DataContainer { get; set; }

    public void LoadData<T>(string tableName, string path) where T : IData
    {
    }
}
