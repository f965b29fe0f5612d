using Newtonsoft.Json.Linq;

namespace Quorvel.BattleView;

/// <summary>
/// An effect as the files in resources/effects describe it: layers of particles that play when it is shown. An entry's name is
/// its template's path; code that needs components on an effect names the entry otherwise and calls <see cref="Build"/>.
/// </summary>
public sealed record EffectRecipe : IResource<EffectRecipe>
{
    private const string Folder = "effects/";

    /// <summary>The entry whose members this one starts from.</summary>
    public string? Extends { get; init; }

    public EffectLayer[] Layers { get; init; } = [];

    /// <summary>Other effects that play within this one.</summary>
    public Part[] Parts { get; init; } = [];

    /// <summary>The colour of the layers that have none of their own.</summary>
    public Color Color { get; init; } = Color.White;

    public float Scale { get; init; } = 1;

    /// <summary>The sorting order of the layers that have none of their own. Among equals, later layers are in front.</summary>
    public int Order { get; init; } = 1;

    /// <summary>Whether the interface's camera draws it, in canvas units from the middle of the screen.</summary>
    public bool OnScreen { get; init; }

    /// <summary>Played each time the effect is shown.</summary>
    public string? Sound { get; init; }

    /// <summary>When given, an <see cref="ExecuteAfterSeconds"/> marks the effect's end.</summary>
    public float? Seconds { get; init; }

    /// <summary>The name of every effect.</summary>
    public static IEnumerable<string> Names => Resources.Load<JsonEntries>(Folder)?.Names ?? [];

    public static EffectRecipe? Read(string path) => FindJson(path) is { } json ? EffectJson.Read<EffectRecipe>(json) : null;

    /// <summary>A dormant instance of an effect that must exist.</summary>
    public static SceneObject Build(string name) =>
        FromTemplatePath(name) ?? throw new InvalidDataException($"There is no effect '{name}'.");

    /// <summary>The same with another <see cref="Color"/>, if one is given.</summary>
    public static SceneObject Build(string name, Color? color) =>
        color is { } tint && Resources.Load<EffectRecipe>(name) is { } recipe
            ? (recipe with { Color = tint }).Assemble() : Build(name);

    /// <summary>Has the effect's pictures painted ahead of its first showing.</summary>
    public void Warm()
    {
        // About where the squad's shots land.
        const float CanvasUnitsPerWorldUnit = 40;
        foreach (var layer in Layers)
            layer.Warm(Scale * (OnScreen ? 1 : CanvasUnitsPerWorldUnit));
    }

    [TemplateFamily("")]
    private static SceneObject? FromTemplatePath(string path) =>
        Resources.Load<EffectRecipe>(path)?.Assemble().Named(Resources.NameOf(path));

    private static JObject? FindJson(string name)
    {
        var own = Resources.Load<JsonEntries>(Folder)?.Find(name);
        if ((string?)own?["extends"] is not { } baseName)
            return own;

        var merged = (JObject?)FindJson(baseName)?.DeepClone()
            ?? throw new InvalidDataException($"There is no effect '{baseName}'.");
        merged.Merge(own, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Concat });
        return merged;
    }

    private SceneObject Assemble()
    {
        var effect = new SceneObject("Effect").With(Layers.Select(layer => layer.Assemble(this)))
            .With(Parts.Select(part => part.Assemble()));
        if (Seconds is { } seconds)
            effect.With(new ExecuteAfterSeconds { delay = seconds });
        if (Sound is not null)
            effect.With(new EnableChangedEventHandler { onEnable = PlaySound });
        return effect;
    }

    private void PlaySound() => VTSoundManager.PlaySfx(Sound);

    /// <summary>An effect by name, moved, scaled and begun some seconds late.</summary>
    public sealed record Part(string Name, Vector3 At, float Delay, float Scale)
    {
        internal SceneObject Assemble()
        {
            var part = Build(Name).At(At.X, At.Y, At.Z).Scaled(Scale);
            foreach (var system in part.GetAllInChildren<ParticleSystem>(includeInactive: true))
                system.Recipe = system.Recipe with { Delay = system.Recipe.Delay + Delay };
            return part;
        }
    }
}
