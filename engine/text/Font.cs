using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A list of typefaces from resources/fonts: each character comes from the first that has it.</summary>
public sealed class Font(params string[] families)
{
    // In ems. Outlines would close a narrower gap between words.
    private const float NarrowestSpace = 0.26f;

    // The glyph that every typeface keeps for the characters that it lacks.
    private const ushort MissingGlyph = 0;

    public static readonly Font Default = new(Typefaces.DefaultFamily);

    private readonly Dictionary<int, Glyph> glyphs = [];
    private Glyph? missing;

    /// <summary>The width of plain text on one line, in ems.</summary>
    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += GlyphOf(rune.Value).Advance;
        return width;
    }

    /// <summary>
    /// Whether any of the typefaces has a code point. One that none has is shown as the missing-character box of the first
    /// typeface that draws one.
    /// </summary>
    public bool Has(int character) => Find(character) is not null;

    internal Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Find(character) ?? Missing();
        return glyph;
    }

    private Glyph? Find(int character)
    {
        foreach (var family in families)
        {
            if (Typefaces.Find(family) is not { } typeface)
                continue;
            using var font = Open(typeface);
            if (font.GetGlyph(character) is not MissingGlyph and var id)
                return Shape(font, id, character == ' ');
        }

        return null;
    }

    // Some typefaces leave that glyph blank, which would hide the character altogether.
    private Glyph Missing()
    {
        if (missing is not null)
            return missing;
        foreach (var family in families)
        {
            if (Typefaces.Find(family) is not { } typeface)
                continue;
            using var font = Open(typeface);
            var box = Shape(font, MissingGlyph, isSpace: false);
            missing ??= box;
            if (!box.IsBlank)
                return missing = box;
        }

        return missing ?? throw new FileNotFoundException($"There is no font '{families[0]}'.");
    }

    private static SKFont Open(SKTypeface typeface)
    {
        var font = new SKFont(typeface, Glyph.Em);
        (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
        return font;
    }

    private static Glyph Shape(SKFont font, ushort id, bool isSpace)
    {
        var advance = font.GetGlyphWidths([id])[0] / Glyph.Em;
        var shape = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(isSpace ? MathF.Max(advance, NarrowestSpace) : advance, shape);
    }
}
