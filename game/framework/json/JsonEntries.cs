using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>The named entries of all JSON files in a resource folder, which is the path that it is loaded by.</summary>
public sealed class JsonEntries : IResource<JsonEntries>
{
    private readonly Dictionary<string, JObject> entries = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Names => entries.Keys;

    public IReadOnlyDictionary<string, JObject> All => entries;

    /// <exception cref="InvalidDataException">An entry is not an object, or two have the same name.</exception>
    public static JsonEntries Read(string path)
    {
        var all = new JsonEntries();
        foreach (var file in Resources.List(path, ".json"))
        {
            foreach (var (name, value) in Resources.ReadJson<JObject>(file) ?? [])
            {
                if (value is not JObject entry || !all.entries.TryAdd(name, entry))
                    throw new InvalidDataException($"'{name}' in '{file}' is defined twice or is not an object.");
            }
        }

        return all;
    }

    public JObject? Find(string name) => entries.GetValueOrDefault(name);
}
