using Newtonsoft.Json.Linq;
using Quorvel.Actors;

namespace Quorvel.BattleView;

/// <summary>
/// What a monster's template is made from: one entry of the files in resources/monsters. Each shape has a template family under
/// <see cref="Folder"/> that builds the entries of that shape.
/// </summary>
public sealed class MonsterLook(JObject json)
{
    public const string Folder = "Monsters/";

    private const string PlainShape = "plain";

    /// <summary>Shorter than the time between most shots, so that each hit is a flash of its own.</summary>
    private const float FlashSeconds = 0.16f;

    /// <summary>The whole entry, for the keys that only one shape has.</summary>
    public JObject Json => json;

    public string Shape => (string?)json["shape"] ?? PlainShape;

    /// <summary>As "rig/figure"; none when the animator names its own.</summary>
    public string? Figure => (string?)json["figure"];

    /// <summary>The look of a template id, written as ten digits.</summary>
    public static MonsterLook? Find(string id) =>
        Resources.Load<JsonEntries>(Folder)?.Find(id) is { } entry ? new MonsterLook(entry) : null;

    /// <summary>The template's root, scaled and carrying its <see cref="MonsterPrefabInfo"/>.</summary>
    public SceneObject Root() => new SceneObject("Monster").Scaled((float?)json["scale"] ?? 1).With(new MonsterPrefabInfo
    {
        MonsterRace = json["race"]?.ToObject<MonsterPrefabInfo.MonsterPrefabRace>() ?? default,
        stoppingDistance = (float?)json["stoppingDistance"] ?? 0,
        DeathTime = (float?)json["deathTime"] ?? MonsterPrefabInfo.DefaultDeathTime,
    });

    /// <summary>Puts the sprite, its flash and its animator on the root or on a child.</summary>
    public SceneObject Dress(SceneObject skin, string defaultAnimator = "Animators/Monster") =>
        skin.With(
            new SpriteRenderer(),
            new SpriteFlash { restoreTime = FlashSeconds },
            new Animator((string?)json["animator"] ?? defaultAnimator, Figure));

    [TemplateFamily(Folder)]
    private static SceneObject? Plain(string id) => Find(id) is { Shape: PlainShape } look ? look.Dress(look.Root()) : null;
}
