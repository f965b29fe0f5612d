/*
 * Turns a label's text into a flat list of styled pieces, one for each character, line break, jump
 * or picture shown, for the layout to place. A single pass from left to right tries a tag at each
 * angle bracket; a tag either changes the open style or adds a piece, and each piece copies the
 * style open at that moment. The list and the open styles belong to the instance and start afresh
 * with each read, so pieces must be used before the next one.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// Reads the tags of a label's text: <c>color</c>, <c>size</c>, <c>pos</c>, <c>sprite name</c>, <c>link</c> and <c>br</c>.
/// A tag may stay unclosed; anything else between angle brackets is shown as written.
/// </summary>
public sealed class Markup
{
    /// <summary>The resource folder of the pictures that <c>sprite</c> tags name.</summary>
    public const string PictureFolder = "UI/Icon/";

    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("white", Color.White), ("black", Color.Black), ("grey", Color.Grey), ("red", Color.Parse("#ff5468")),
        ("green", Color.Parse("#7fe04a")), ("blue", Color.Parse("#49a8ff")), ("yellow", Color.Parse("#ffd84a")),
        ("orange", Color.Parse("#ff7a2f")),
    ];

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private string? openLink;

    internal List<TextPiece> Pieces { get; } = [];

    /// <summary>
    /// Only the innermost tag counts: 50% inside 200% gives 0.5, not 1. A null colour leaves the
    /// piece in the label's own.
    /// </summary>
    private TextPiece Styled => new()
    {
        Scale = scales.TryPeek(out var scale) ? scale : 1,
        Color = colors.TryPeek(out var color) ? color : null,
        Link = openLink,
    };

    /// <summary>The characters that a player reads in a text, without its tags.</summary>
    public static string Strip(string? text)
    {
        // Its own reader, so that pieces another reader holds stay intact. The font size only
        // affects scales, which are dropped here; a br remains as a line break.
        var markup = new Markup();
        markup.Read(text, fontSize: 1, readTags: true);
        return string.Concat(markup.Pieces.Where(piece => piece.Character != 0).Select(piece => new Rune(piece.Character)));
    }

    internal void Read(ReadOnlySpan<char> text, float fontSize, bool readTags)
    {
        Pieces.Clear();
        colors.Clear();
        scales.Clear();
        openLink = null;
        while (!text.IsEmpty)
        {
            // A refused tag gives up only its first bracket as a character, and reading resumes
            // right after it: "<<br>" shows "<" and then breaks the line.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && ReadTag(text[1..end], fontSize))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Character 0 marks a piece without a character, such as a jump, so a real one must
            // not get in.
            if (rune.Value is not (0 or '\r' or '\u200b'))
                Pieces.Add(Styled with { Character = rune.Value == '\t' ? ' ' : rune.Value });
        }
    }

    /// <summary>
    /// Returns false to have the tag shown as written, as when a guard rejects its value. A closing
    /// tag with nothing open is swallowed.
    /// </summary>
    private bool ReadTag(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "size" when TryReadRatio(value, fontSize, out var scale):
                scales.Push(scale);
                return true;
            // Only percentages pass: 25% becomes 0.25, which the layout multiplies by the column's
            // width.
            case "pos" when value.EndsWith('%') && TryReadRatio(value, 1, out var fraction):
                Pieces.Add(Styled with { Jump = fraction });
                return true;
            case "sprite name":
                if (Resources.Require<Picture>(string.Concat(PictureFolder, value)) is { } picture)
                    Pieces.Add(Styled with { Picture = picture });
                return true;
            case "link":
                openLink = value.ToString();
                return true;
            case "br":
                Pieces.Add(Styled with { Character = '\n' });
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "/link":
                openLink = null;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        foreach (var named in NamedColors)
        {
            color = named.Color;
            if (value.Equals(named.Name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return Color.TryParse(value, out color);
    }

    /// <summary>Reads "150%", "1.5em" or a plain amount, which is then divided by <paramref name="whole"/>.</summary>
    private static bool TryReadRatio(ReadOnlySpan<char> value, float whole, out float ratio)
    {
        // At a font size of 28, "150%", "1.5em" and "42" all give 1.5.
        var (suffix, divisor) = value.EndsWith('%') ? (1, 100) : value.EndsWith("em") ? (2, 1) : (0, whole);
        // Signs and exponents are refused, so no ratio is negative. The finite check below rejects
        // overflow and a plain amount divided by a zero font size.
        var isNumber = float.TryParse(value[..^suffix], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out ratio);
        ratio /= divisor;
        return isNumber && float.IsFinite(ratio);
    }
}
