using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A list of typefaces from resources/fonts: each character comes from the first that has it.</summary>
public sealed class Font(params string[] families)
{
    // In ems. Outlines would close a narrower gap between words.
    private const float NarrowestSpace = 0.26f;

    public static readonly Font Default = new(Typefaces.DefaultFamily);

    private readonly Dictionary<int, Glyph> glyphs = [];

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
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyph = Find(character) ?? Find('?') ?? throw new FileNotFoundException($"There is no font '{families[0]}'.");
            glyphs[character] = glyph;
        }

        return glyph;
    }

    private Glyph? Find(int character)
    {
        foreach (var family in families)
        {
            if (Typefaces.Find(family) is not { } typeface)
                continue;
            using var font = new SKFont(typeface, Glyph.Em);
            (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
            var id = font.GetGlyph(character);
            if (id == 0)
                continue;
            var advance = font.GetGlyphWidths([id])[0] / Glyph.Em;
            var shape = font.GetGlyphPath(id) ?? new SKPath();
            return new Glyph(character == ' ' ? MathF.Max(advance, NarrowestSpace) : advance, shape);
        }

        return null;
    }
}
