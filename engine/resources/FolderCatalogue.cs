using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>
/// Many small resources in one file: the members of "variants.json", "variants_pets.json" and so on in a folder, merged.
/// </summary>
internal sealed class FolderCatalogue : IResource<FolderCatalogue>
{
    private readonly Dictionary<string, JToken> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The members of the folder's files whose names begin with the kind.</summary>
    public static IReadOnlyDictionary<string, JToken> Entries(string folder, string kind) =>
        Resources.Load<FolderCatalogue>($"{folder}/{kind}")?.entries ?? [];

    /// <summary>The member that a path's last name picks from the catalogue of its folder, or null.</summary>
    public static JToken? Find(string path, string kind) =>
        Entries(path[..Math.Max(path.LastIndexOf('/'), 0)], kind).GetValueOrDefault(Resources.NameOf(path));

    public static FolderCatalogue Read(string path)
    {
        var catalogue = new FolderCatalogue();
        var files = Resources.List(path[..path.LastIndexOf('/')], ".json")
            .Where(file => file.StartsWith(path, StringComparison.OrdinalIgnoreCase));
        foreach (var member in files.SelectMany(file => Resources.ReadJson<JObject>(file)?.Properties() ?? []))
        {
            if (!catalogue.entries.TryAdd(member.Name, member.Value))
                throw new InvalidDataException($"'{member.Name}' is defined twice in '{path}'.");
        }
        return catalogue;
    }
}
