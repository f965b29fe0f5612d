using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>What the data files of animators and rigs have in common.</summary>
internal static class AnimationJson
{
    private const int LongestInheritance = 16;

    private static readonly JsonMergeSettings Overriding = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    /// <summary>The members of a child object; none when it is absent. Null strikes out an inherited member.</summary>
    public static IEnumerable<JProperty> Members(this JObject json, string name) =>
        (json[name] as JObject)?.Properties().Where(member => member.Value.Type != JTokenType.Null) ?? [];

    /// <summary>An object and those it extends, the most distant first.</summary>
    public static List<JObject> Lineage(this JObject json, Func<string, JObject?> find)
    {
        List<JObject> lineage = [json];
        while ((string?)lineage[0]["extends"] is { } parent)
        {
            if (lineage.Count > LongestInheritance)
                throw new FormatException($"'{parent}' extends itself.");
            lineage.Insert(0, find(parent) ?? throw new FormatException($"There is no '{parent}' to extend."));
        }
        return lineage;
    }

    /// <summary>Lays each object over the ones before it: objects merge member by member, all else is replaced.</summary>
    public static JObject Flatten(this IEnumerable<JObject> lineage)
    {
        var merged = new JObject();
        foreach (var json in lineage)
            merged.Merge(json, Overriding);
        return merged;
    }
}
