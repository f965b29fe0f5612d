using Newtonsoft.Json;
using Kind = Quorvel.BattleView.MainGameBossObjectView.AttackObjectType;

namespace Quorvel.BattleView;

/// <summary>What an attack object's template is made from: the entry under its id in resources/attacks.</summary>
public sealed partial class AttackObjectLook
{
    /// <summary>Where the templates are.</summary>
    public const string Folder = "Effects/Common/";

    private const string DataFolder = "attacks/";

    /// <summary>Who sends an object, and so which component runs it.</summary>
    public enum Sender
    {
        Boss,
        Drone,

        /// <summary>A named monster, which flies its missile itself.</summary>
        Named,
    }

    public Sender From { get; init; }

    /// <summary>What a boss's object does; without a kind it is a decoration.</summary>
    public Kind? Kind { get; init; }

    public AttackObjectView.MovementType Movement { get; init; }

    /// <summary>Its lifetime; for a projectile its flight, and for a laser each beam and each pause.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>A figure of the rig "prop".</summary>
    public string? Prop { get; init; }

    /// <summary>The scale of the prop; the width of a laser.</summary>
    public float Size { get; init; } = 1;

    /// <inheritdoc cref="FlyingProp.Spin"/>
    public float? Spin { get; init; }

    /// <summary>An effect that goes with it, such as a trail.</summary>
    public string? Effect { get; init; }

    /// <summary>The effect where a projectile or a beam lands.</summary>
    public string? Impact { get; init; }

    /// <summary>Tints the beam, and the particles of both effects that have no colour of their own.</summary>
    [JsonConverter(typeof(HtmlColorConverter))]
    public Color? Color { get; init; }

    /// <summary>Played when it appears.</summary>
    public string? Sound { get; init; }

    public int Beams { get; init; } = 1;

    /// <inheritdoc cref="MainGameBossLaserObjectView.hitInterval"/>
    public float HitInterval { get; init; }

    /// <summary>The id of every attack object.</summary>
    public static IEnumerable<ulong> Ids => (Resources.Load<JsonEntries>(DataFolder)?.Names ?? []).Select(ulong.Parse);

    public static string PathOf(ulong id) => $"{Folder}{id:D10}";

    public static AttackObjectLook? Find(string id) =>
        Resources.Load<JsonEntries>(DataFolder)?.Find(id) is { } entry ? EffectJson.Read<AttackObjectLook>(entry) : null;
}
