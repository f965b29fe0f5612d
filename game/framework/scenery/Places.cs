using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>
/// The backdrops. A map is named after its file in resources/map/places, followed by "-" and a number where the file has several
/// views: "Chapter3-2", "Raid1", "Warp", "Event".
/// </summary>
public static class Places
{
    public const string SkyFolder = "Map/Skybox/";

    private const string DataFolder = "map/places/";

    /// <summary>The name of every map.</summary>
    public static IEnumerable<string> Names() =>
        Resources.List(DataFolder).Select(Resources.NameOf).SelectMany(file => ReadFile(file)?["views"] is JArray views
            ? Enumerable.Range(1, views.Count).Select(view => $"{file}-{view}")
            : [file]);

    /// <summary>The map of this name: its file's fields with those of its view laid over them. None when there is none.</summary>
    internal static Place? Find(string name)
    {
        var (file, view) = name.Split('-', 2) is [var first, var second] ? (first, second) : (name, null);
        if (ReadFile(file) is not { } fields)
            return null;

        if (fields.Remove("views", out var views))
        {
            if (!int.TryParse(view, out var number) || views?.ElementAtOrDefault(number - 1) is not { } changes)
                return null;
            fields.Merge(changes, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        }
        else if (view is not null)
        {
            return null;
        }

        return SceneryJson.Read<Place>(fields);
    }

    [PictureFamily(SkyFolder)]
    private static Picture? Sky(string name)
    {
        if (Find(name) is not { } place)
            return null;

        // Not the string's own hash code, which differs from run to run.
        var seed = name.ToLowerInvariant().Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        var size = new Vector2(Perspective.Frame.Width, Perspective.Frame.Height);
        return new Picture(name, size, canvas => PlacePainter.Paint(canvas, place, seed));
    }

    private static JObject? ReadFile(string file) => Resources.ReadJson<JObject>(DataFolder + file);
}
