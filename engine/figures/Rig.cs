/*
 * Loads a rig's JSON, joined with that of the rigs it extends, and builds figures from it on
 * demand. Read makes the rig, whose constructor gathers clips, art folders and raw figure
 * definitions. FindFigure later turns a definition into a Figure and keeps it in a table, so
 * repeated lookups share one instance.
 */
using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>A folder under "Figures/": one skeleton with its clips, the parts that fit it and the figures made of them.</summary>
public sealed class Rig : IResource<Rig>
{
    /// <summary>The resource folder that holds every rig.</summary>
    public const string Folder = "Figures/";

    private readonly JObject settings;
    private readonly Dictionary<string, JObject> definitions = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Figure> figures = new(StringComparer.OrdinalIgnoreCase);

    private Rig(string name, JObject json)
    {
        Name = name;
        var lineage = json.Lineage(parent => Resources.ReadJson<JObject>($"{Folder}{parent}/rig"));
        settings = lineage.Flatten();
        Clips = settings.Members("clips")
            .ToDictionary(clip => clip.Name, clip => new AnimationClip(clip.Name, (JObject)clip.Value));
        // The lineage runs from the farthest ancestor to this rig, hence the reversal: if A
        // extends B and B extends C, the list becomes A, B, C.
        Art = new RigArt([name, .. lineage.Select(rig => (string?)rig["extends"]).OfType<string>().Reverse()]);
        // Must follow the reading of the clips; it keeps them out of the settings that are merged
        // into each figure.
        settings.Remove("clips");
        // The own folder comes second, so its entries are merged onto borrowed ones of the same
        // name.
        foreach (var rig in new[] { (string?)json["figuresFrom"], name }.OfType<string>())
        {
            foreach (var (figure, definition) in FolderCatalogue.Entries(Folder + rig, "figures"))
                definitions[figure] = new[] { definitions.GetValueOrDefault(figure) ?? [], (JObject)definition }.Flatten();
        }
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; }
    public IEnumerable<string> FigureNames => definitions.Keys;

    internal RigArt Art { get; }

    public static Rig? Read(string path) =>
        Resources.ReadJson<JObject>(path + "/rig") is { } json ? new Rig(path[Folder.Length..], json) : null;

    /// <summary>The figure with this name, or null; "name+part" is that figure wearing one more part.</summary>
    public Figure? FindFigure(string name)
    {
        var words = name.Split('+');
        if (figures.TryGetValue(name, out var figure) || !definitions.TryGetValue(words[0], out var definition))
            return figure;

        var lineage = definition.Lineage(definitions.GetValueOrDefault);
        var parts = lineage.SelectMany(json => ((string?)json["wear"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Extra words follow the parts the definition wears, so "knight+hat" lets the hat win a
        // contested slot.
        return figures[name] = new Figure(this, $"{Name}/{name}", lineage.Prepend(settings).Flatten(), [.. parts, .. words[1..]]);
    }
}
