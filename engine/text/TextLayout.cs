using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Breaks a text into lines and places its glyphs. It keeps its lists, so laying out again allocates nothing.</summary>
internal sealed class TextLayout
{
    // In ems. The same for every face, so that a line keeps its height when a fallback face supplies a glyph.
    private const float LineHeight = 1.2f;
    private const float PictureGap = 0.08f;
    private const float Tolerance = 0.01f;

    private const char EllipsisCharacter = '\u2026';

    private float em;
    private float columnWidth;
    private float alignment;
    private float lineGap;
    private Glyph? ellipsis;
    private bool cutsAtEdge;

    public List<PlacedPiece> Placed { get; } = [];

    /// <summary>The em that the text was last laid out at, in canvas units.</summary>
    public float FontSize => em;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    /// <summary>Whether some of the text was left out for an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>
    /// Lays the pieces out in a column; <paramref name="align"/> runs from 0 (left) to 1 (right). With
    /// <paramref name="cuts"/>, a line that does not wrap is cut where it would grow wider than the column, and ends in an
    /// ellipsis. With <paramref name="maxLines"/> above 0, a text of more lines ends in an ellipsis on the last of them,
    /// which runs on to the column's edge first if the text wraps.
    /// </summary>
    public void Arrange(
        List<TextPiece> pieces, Font font, float fontSize, float width, bool wraps, float align, float lineSpacing,
        bool cuts, int maxLines = 0)
    {
        (em, columnWidth, alignment, lineGap) = (fontSize, width, align, lineSpacing);
        cutsAtEdge = cuts && !wraps;
        ellipsis = cutsAtEdge ? font.GlyphOf(EllipsisCharacter) : null;
        (Size, CutAWord, IsCut) = (Vector2.Zero, false, false);
        Placed.Clear();
        for (var (next, line) = (0, 1); next < pieces.Count; line++)
        {
            var (start, first, size) = (next, Placed.Count, Size);
            next = PlaceLine(pieces, start, font, wraps);
            if (line != maxLines || next >= pieces.Count)
                continue;

            // Placed again, on one line to the edge (if it wraps) and cut, with whatever follows it left out.
            CollectionsMarshal.SetCount(Placed, first);
            (Size, cutsAtEdge, ellipsis) = (size, cutsAtEdge || wraps, font.GlyphOf(EllipsisCharacter));
            PlaceLine(pieces, start, font, wraps: false, isLast: true);
            return;
        }
    }

    /// <summary>Places one line and returns the index of the piece that starts the next.</summary>
    /// <param name="isLast">Whether the line ends in an ellipsis where it breaks, for more is to come.</param>
    private int PlaceLine(List<TextPiece> pieces, int start, Font font, bool wraps, bool isLast = false)
    {
        var first = Placed.Count;
        var (pen, hasJump) = (0f, false);
        (int Piece, int Placed)? lastSpace = null;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Character == '\n')
                return isLast ? Cut(pieces, i, first, hasJump) : EndLine(first, hasJump, i + 1);
            if (piece.Jump is { } jump)
            {
                (pen, hasJump) = (jump * columnWidth, true);
                continue;
            }

            var size = em * piece.Scale;
            var glyph = piece.Picture is null ? font.GlyphOf(piece.Character) : null;
            var advance = size * (glyph?.Advance ?? PictureAdvance(piece));
            if (cutsAtEdge && pen + advance > columnWidth + Tolerance)
                return Cut(pieces, i, first, hasJump);
            if (piece.Character == ' ')
                lastSpace = (i, Placed.Count);
            else if (wraps && pen + advance > columnWidth + Tolerance && Placed.Count > first)
            {
                CutAWord |= lastSpace is null;
                if (lastSpace is not { } space)
                    return EndLine(first, hasJump, i);
                CollectionsMarshal.SetCount(Placed, space.Placed);
                return EndLine(first, hasJump, space.Piece + 1);
            }

            Placed.Add(new PlacedPiece(piece, glyph, new Vector2(pen, 0), size, advance));
            pen += advance;
        }

        return EndLine(first, hasJump, pieces.Count);
    }

    /// <summary>Ends a line with the ellipsis in place of the pieces from one on, and of as many before as it needs room for.</summary>
    private int Cut(List<TextPiece> pieces, int at, int first, bool hasJump)
    {
        IsCut = true;
        var piece = pieces[at] with { Character = EllipsisCharacter, Picture = null };
        var size = em * piece.Scale;
        var advance = size * ellipsis!.Advance;
        var pen = 0f;
        for (; Placed.Count > first; Placed.RemoveAt(Placed.Count - 1))
        {
            var last = Placed[^1];
            pen = last.Pen.X + last.Advance;
            // The ellipsis follows the last letter kept, not a space.
            if (last.Piece.Character != ' ' && pen + advance <= columnWidth + Tolerance)
                break;
            pen = last.Pen.X;
        }

        Placed.Add(new PlacedPiece(piece, ellipsis, new Vector2(pen, 0), size, advance));
        var next = at;
        while (next < pieces.Count && pieces[next].Character != '\n')
            next++;
        return EndLine(first, hasJump, Math.Min(next + 1, pieces.Count));
    }

    private static float PictureAdvance(TextPiece piece) =>
        piece.Picture is { } picture ? PlacedPiece.PictureHeight * picture.Size.X / picture.Size.Y + PictureGap : 0;

    private int EndLine(int first, bool hasJump, int next)
    {
        var line = CollectionsMarshal.AsSpan(Placed)[first..];
        float length = 0, letters = 0, pictures = 0;
        foreach (ref var placed in line)
        {
            length = MathF.Max(length, placed.Pen.X + placed.Advance);
            if (placed.Glyph is null)
                pictures = MathF.Max(pictures, placed.Size * PlacedPiece.PictureHeight);
            else
                letters = MathF.Max(letters, placed.Size);
        }

        letters = letters > 0 ? letters : em;
        var height = MathF.Max(letters * LineHeight, pictures);
        var top = Size.Y + (Size.Y > 0 ? lineGap * em : 0);
        var middle = -top - height / 2;
        var indent = hasJump ? 0 : (columnWidth - length) * alignment;
        foreach (ref var placed in line)
        {
            // Letters share a baseline; pictures are centred on the line whatever their size.
            var baseline = middle - PlacedPiece.Middle * (placed.Glyph is null ? placed.Size : letters);
            placed = placed with { Pen = new Vector2(placed.Pen.X + indent, baseline) };
        }

        Size = new Vector2(MathF.Max(Size.X, length), top + height);
        return next;
    }
}
