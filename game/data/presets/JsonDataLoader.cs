/*
 * Turns a JSON array resource into rows of type T and files them by id in the container's table of
 * the given name. LoadData reads the text, ParseJarrayTo builds the rows, and the container must
 * be set beforehand. Several resources can feed one table, as an existing one is extended.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvel.Actors;

namespace Quorvel.Data;

/// <summary>Reads preset tables from JSON resources.</summary>
public sealed class JsonDataLoader : IDataLoader
{
    /// <summary>
    /// Looked up by the exact row type, so a type derived from a key gets no converter.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonConverter>> CreationConverters = new()
    {
        [typeof(MonsterActor)] = () => new MonsterConverter(),
    };

    public IDataContainer? DataContainer { get; set; }

    public static JArray GetJArray(string json) => JArray.Parse(json);

    public static T[] ParseJarrayTo<T>(JArray array)
    {
        var serializer = new JsonSerializer();
        if (CreationConverters.TryGetValue(typeof(T), out var createConverter))
            serializer.Converters.Add(createConverter());
        var rows = new List<T>();
        TableRows.ForEach(array, row => rows.Add(row.ToObject<T>(serializer) ?? throw new InvalidDataException("It is empty.")));
        return [.. rows];
    }

    public void LoadData<T>(string tableName, string path) where T : IData
    {
        var tables = DataContainer?.Tables ?? throw new InvalidOperationException("The loader has no container to fill.");
        if (Resources.ReadText(path, ".json") is not { } text)
        {
            Log.Error(path + "경로가 잘못됬거나 존재하지 않는 파일입니다.");
            return;
        }

        // All rows are parsed before the table is looked up, so a malformed row throws without
        // creating or changing a table.
        var rows = ParseJarrayTo<T>(GetJArray(text));
        if (!tables.TryGetValue(tableName, out var table))
            tables[tableName] = table = new PresetTable(tableName, []);
        foreach (var row in rows)
        {
            if (table.Presets.ContainsKey(row.Id))
                Log.Error($"{row.Id}가 중복입니다.");
            table.Presets.Add(row.Id, row);
        }
    }
}
