using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A list of typefaces from resources/fonts: each character comes from the first that has it.</summary>
public sealed class Font(params string[] families)
{
    public static readonly Font Default = new(Typefaces.DefaultFamily);

    private readonly Dictionary<int, Glyph> _glyphs = [];

    /// <summary>The width of plain text on one line, in ems.</summary>
    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += GlyphOf(rune.Value).Advance;
        return width;
    }

    /// <summary>Whether any of the typefaces has a code point. One that none has is shown as a question mark.</summary>
    public bool Has(int character) => Find(character) is not null;

    internal Glyph GlyphOf(int character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Find(character) ?? Find('?') ?? throw new FileNotFoundException($"No font '{families[0]}'.");
        return glyph;
    }

    private Glyph? Find(int character)
    {
        foreach (var family in families)
        {
            if (Typefaces.Find(family) is not { } typeface)
                continue;
            using var font = new SKFont(typeface, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            if (font.GetGlyph(character) is not 0 and var id)
                return new Glyph(font.GetGlyphWidths([id])[0] / Glyph.Em, font.GetGlyphPath(id) ?? new SKPath());
        }

        return null;
    }
}
