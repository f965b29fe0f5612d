using System.Text;

namespace Quorvel.Engine;

public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    // Shared scratch space: only one label is laid out at a time.
    private static readonly Markup Reader = new();
    private static readonly TextLayout Ruler = new();

    [NotCopied] private TextLayout? layout;
    [NotCopied] private Vector2? arrangedFor;

    /// <summary>The width and height that the text takes up as it is shown.</summary>
    public Vector2 TextSize => Arranged().Size;

    /// <summary>The characters as they are shown: those that the player reads, up to the ellipsis where they were cut.</summary>
    public string ShownText =>
        string.Concat(Arranged().Placed.Where(item => item.Glyph is not null).Select(item => new Rune(item.Piece.Character)));

    /// <summary>Whether some of the text is left out, where a line or the last of <see cref="MaxLines"/> ends in an ellipsis.</summary>
    public bool IsCut => Arranged().IsCut;

    /// <summary>Whether the text sticks out of its rectangle, even after wrapping and shrinking.</summary>
    public bool Overflows => !Fits(Arranged(), Object.Rectangle.Size);

    private Vector2 TextCorner
    {
        get
        {
            var area = Object.Rectangle.Area;
            return new Vector2(area.X, area.Max.Y - (area.Height - Arranged().Size.Y) * (1 - Alignment.Y));
        }
    }

    /// <summary>
    /// The width of the text on one line, or the height of its lines at the rectangle's width, having shrunk as far as a word
    /// too long for a line asks.
    /// </summary>
    public float LengthNeeded(Axis axis)
    {
        Reader.Read(Text, FontSize, ReadsMarkup);
        var wraps = Wraps && axis == Axis.Vertical;
        if (wraps)
            Shrink(Ruler, new Vector2(Object.Rectangle.Size.X, float.PositiveInfinity));
        else
            Ruler.Arrange(Reader.Pieces, Font, FontSize, Object.Rectangle.Size.X, false, 0, LineSpacing, cuts: false, MaxLines);
        return Ruler.Size[(int)axis];
    }

    /// <summary>The id of the link under a screen point, if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Object.Rectangle.ScreenToLocal(screenPoint) - TextCorner;
        foreach (var item in Arranged().Placed)
        {
            var cell = new Rect(item.Pen.X, item.Pen.Y - 0.25f * item.Size, item.Advance, 1.2f * item.Size);
            if (item.Piece.Link is { } link && cell.Contains(point))
                return link;
        }

        return null;
    }

    private static bool Fits(TextLayout lines, Vector2 room) => Vector2.LessThanOrEqualAll(lines.Size, room + new Vector2(Slack));

    private TextLayout Arranged()
    {
        var room = Object.Rectangle.Size;
        layout ??= new TextLayout();
        if (arrangedFor == room)
            return layout;

        arrangedFor = room;
        Reader.Read(Text, FontSize, ReadsMarkup);
        Shrink(layout, room);
        if (Ellipsis && !Wraps && layout.Size.X > room.X + Slack)
            layout.Arrange(Reader.Pieces, Font, layout.FontSize, room.X, false, Alignment.X, LineSpacing, cuts: true, MaxLines);
        return layout;
    }

    /// <summary>Lays out the text that has been read at the first size that fits the room, or at the least size.</summary>
    private void Shrink(TextLayout lines, Vector2 room)
    {
        for (var size = FontSize; ; size = MathF.Max(MinFontSize, size * ShrinkStep))
        {
            lines.Arrange(Reader.Pieces, Font, size, room.X, Wraps, Alignment.X, LineSpacing, cuts: false, MaxLines);
            if (MinFontSize <= 0 || size <= MinFontSize || (Fits(lines, room) && !lines.CutAWord))
                return;
        }
    }
}
