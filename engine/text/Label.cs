using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>A text on a canvas. It is laid out only when it is drawn or measured, and only after something has changed.</summary>
public sealed partial class Label : Graphic, IContent
{
    private string text = "";

    public Label() => BlocksPointer = false;

    /// <summary>The text with its markup. An absent text is empty.</summary>
    [AllowNull]
    public string Text { get => text; set => Set(ref text, value ?? ""); }

    public Font Font { get; set => Set(ref field, value); } = Font.Default;

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set => Set(ref field, value); } = 28;

    /// <summary>When above 0, the text shrinks as far as this size to fit its rectangle.</summary>
    public float MinFontSize { get; set => Set(ref field, value); }

    /// <summary>Where the text lies in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>Whether a line that does not wrap, and is too long even at the least size, is cut to end in an ellipsis.</summary>
    public bool Ellipsis { get; set => Set(ref field, value); }

    /// <summary>When above 0, the most lines shown; a text of more ends in an ellipsis on the last, and is measured so.</summary>
    public int MaxLines { get; set => Set(ref field, Math.Max(0, value)); }

    /// <summary>Switch this off for whatever a player has written.</summary>
    public bool ReadsMarkup { get; set => Set(ref field, value); } = true;

    /// <summary>Extra room between lines, in ems.</summary>
    public float LineSpacing { get; set => Set(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is repeated below the letters, in ems, which makes them stand up from the screen.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The characters that the player reads.</summary>
    public string PlainText => ReadsMarkup ? Markup.Strip(Text) : Text;

    protected internal override void Draw(in Brush brush)
    {
        var placed = Arranged().Placed;
        var corner = TextCorner;
        if (OutlineWidth > 0)
        {
            foreach (var item in placed)
            {
                var ink = OutlineColor.WithAlpha(OutlineColor.A * ColorOf(item).A);
                DrawGlyph(brush.Plain, item, corner, OutlineWidth, ink);
                if (OutlineDrop > 0)
                    DrawGlyph(brush.Plain, item, corner - new Vector2(0, OutlineDrop * item.Size), OutlineWidth, ink);
            }
        }

        foreach (var item in placed)
        {
            if (item.Piece.Picture is { } picture)
                brush.Plain.Draw(picture, PictureArea(item, picture, corner), Color.White.WithAlpha(Color.A));
            else
                DrawGlyph(brush, item, corner, 0, ColorOf(item));
        }
    }

    private static void DrawGlyph(in Brush brush, in PlacedPiece item, Vector2 corner, float swell, Color color)
    {
        if (item.Glyph is not { IsBlank: false } glyph)
            return;
        var (picture, area) = glyph.Swollen(swell);
        var pen = corner + item.Pen;
        brush.Draw(picture, Rect.Between(pen + area.Min * item.Size, pen + area.Max * item.Size), color);
    }

    private static Rect PictureArea(in PlacedPiece item, Picture picture, Vector2 corner)
    {
        var height = item.Size * PlacedPiece.PictureHeight;
        var start = corner + item.Pen + new Vector2(0, item.Size * PlacedPiece.Middle - height / 2);
        return new Rect(start.X, start.Y, height * picture.Size.X / picture.Size.Y, height);
    }

    private Color ColorOf(in PlacedPiece item) => item.Piece.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;

    private void Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        arrangedFor = null;
        Layout.MarkStale(Object);
    }
}
