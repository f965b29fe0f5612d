namespace Quorvel.Engine;

/// <summary>One step of a text whose markup has been read: a character, an inline picture or a jump along the line.</summary>
internal readonly record struct TextPiece
{
    /// <summary>The code point; 0 for a picture or a jump.</summary>
    public int Character { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>Where the pen jumps to, as a fraction of the line's width.</summary>
    public float? Jump { get; init; }

    /// <summary>The size as a multiple of the label's own.</summary>
    public float Scale { get; init; }

    /// <summary>Absent where the label's own colour holds.</summary>
    public Color? Color { get; init; }

    /// <summary>The id of the link that the piece belongs to.</summary>
    public string? Link { get; init; }
}
