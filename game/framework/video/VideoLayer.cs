namespace Quorvel.Framework;

/// <summary>
/// One thing shown in a <see cref="VideoClip"/>: a picture, a figure, a text, or else a colour over the whole frame.
/// </summary>
public sealed record VideoLayer
{
    /// <summary>The path of another clip, whose layers stand here instead, multiplied by this layer's colour.</summary>
    public string? Include { get; init; }

    /// <summary>A resource path.</summary>
    public string? Picture { get; init; }

    /// <summary>"rig/figure".</summary>
    public string? Figure { get; init; }

    /// <summary>The figure's clip, which starts when the layer appears.</summary>
    public string Clip { get; init; } = "Idle";

    /// <summary>Whether the figure's clip starts over at its end, even if it is not a loop.</summary>
    public bool Repeats { get; init; }

    /// <summary>A text id.</summary>
    public string? Text { get; init; }

    public float FontSize { get; init; } = 64;

    public Color Color { get; init; } = Color.White;

    /// <summary>Whether it adds its light to what lies behind.</summary>
    public bool Additive { get; init; }

    /// <summary>The second at which it appears.</summary>
    public float From { get; init; }

    /// <summary>The second at which it disappears; the clip's end unless given.</summary>
    public float? To { get; init; }

    /// <summary>Keyframes over the layer's own time, by channel, written as in an animator's clips.</summary>
    public Dictionary<string, string> Keys { get; init; } = [];
}
