using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>A state machine with its parameters and clips, read from JSON as docs/animation.md describes.</summary>
public sealed class AnimatorController : IResource<AnimatorController>
{
    private readonly JObject source;
    private readonly Dictionary<string, AnimationClip> clips;
    private readonly Dictionary<string, AnimatorState> states;
    private readonly Dictionary<string, int> parameterIndexes;
    private readonly Dictionary<string, AnimatorController> variants = [];

    private AnimatorController(string name, JObject json, string? figure)
    {
        Name = name;
        source = json;
        Figure = figure is null ? null : Figure.Named(figure);
        Parameters = [.. json.Members("parameters").Select(AnimatorParameter.Parse)];
        parameterIndexes = Parameters.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        clips = json.Members("clips").ToDictionary(clip => clip.Name, clip => new AnimationClip(clip.Name, (JObject)clip.Value));
        states = json.Members("states").ToDictionary(state => state.Name, state => ReadState(state.Name, (JObject)state.Value));
        Entry = states.Values.FirstOrDefault() ?? throw new FormatException($"The controller '{name}' has no states.");

        var targets = states.Values.SelectMany(state => state.Transitions.Select(way => way.To).Append(state.Next));
        if (targets.FirstOrDefault(target => target is not null && !states.ContainsKey(target)) is { } unknown)
            throw new FormatException($"The controller '{name}' has no state '{unknown}'.");
    }

    public string Name { get; }

    /// <summary>The figure whose frames the states show, if any.</summary>
    public Figure? Figure { get; }

    internal AnimatorParameter[] Parameters { get; }

    /// <summary>The first state of the file, in which an animator starts.</summary>
    internal AnimatorState Entry { get; }

    /// <summary>Reads the path's own file, or else its entry in a "variants" file of its folder.</summary>
    public static AnimatorController? Read(string path) => FindJson(path) is { } json ? FromJson(path, json) : null;

    /// <summary>A controller from JSON text, for one that code puts together.</summary>
    public static AnimatorController Parse(string name, string json) => FromJson(name, JObject.Parse(json));

    /// <summary>The same state machine showing another figure, such as "walker/nurse".</summary>
    public AnimatorController WithFigure(string figure)
    {
        if (!variants.TryGetValue(figure, out var variant))
            variants[figure] = variant = new AnimatorController(Name, source, figure);
        return variant;
    }

    /// <summary>The controller's own clip of this name, or else its figure's.</summary>
    public AnimationClip? FindClip(string name) => clips.GetValueOrDefault(name) ?? Figure?.FindClip(name);

    internal AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    /// <summary>The index of a parameter, or -1.</summary>
    internal int IndexOf(string parameter) => parameterIndexes.GetValueOrDefault(parameter, -1);

    private static AnimatorController FromJson(string name, JObject json)
    {
        var merged = json.Lineage(FindJson).Flatten();
        return new AnimatorController(name, merged, (string?)merged["figure"]);
    }

    private static JObject? FindJson(string path) =>
        Resources.ReadJson<JObject>(path) ?? FolderCatalogue.Find(path, "variants") as JObject;

    private AnimatorState ReadState(string name, JObject json)
    {
        var clipName = (string?)json["clip"] ?? name;
        var clip = FindClip(clipName);

        // From any state, only a trigger leads back into the state itself; a bool would restart it every frame.
        var fromAny = ReadTransitions(source["any"])
            .Where(way => way.To != name || way.Conditions.Any(condition => Parameters[condition.Parameter].IsTrigger));
        return new AnimatorState
        {
            Name = name,
            Clip = clip,
            PosesFigure = clip is not null && !clips.ContainsKey(clipName),
            Events = [.. (clip?.Events ?? []).Concat(AnimationClip.ReadEvents(json)).OrderBy(entry => entry.At)],
            Transitions = [.. (bool?)json["protected"] == true ? [] : fromAny, .. ReadTransitions(json["transitions"])],
            Behaviours = json["behaviours"]?.ToObject<JObject[]>() ?? [],
            Speed = (float?)json["speed"] ?? 1,
            SpeedParameter = (string?)json["speedParameter"] is { } parameter ? RequireParameter(parameter) : -1,
            Next = (string?)json["next"],
        };
    }

    private IEnumerable<AnimatorTransition> ReadTransitions(JToken? list) =>
        from json in list as JArray ?? []
        let conditions = ((string?)json["when"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select new AnimatorTransition(
            (string?)json["to"] ?? "",
            [.. conditions.Select(text => AnimatorCondition.Parse(text, RequireParameter))],
            (float?)json["after"] ?? 0);

    private int RequireParameter(string name) =>
        IndexOf(name) is >= 0 and var index ? index : throw new FormatException($"'{Name}' has no parameter '{name}'.");
}
