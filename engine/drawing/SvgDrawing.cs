using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quorvel.Engine;

/// <summary>An SVG document that is parsed once, when it is first painted. Any thread may paint it.</summary>
public sealed class SvgDrawing
{
    private readonly Lazy<SKSvg> parsed;

    public SvgDrawing(string svg) : this(() => svg)
    {
    }

    /// <summary>A drawing whose text is itself put together only when needed, on a painting thread.</summary>
    public SvgDrawing(Func<string> compose) => parsed = new Lazy<SKSvg>(() => Parse(compose()));

    /// <summary>Paints the document with the top left of its viewport at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (parsed.Value.Picture is { } recording)
            canvas.DrawPicture(recording);
    }

    private static SKSvg Parse(string text)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new BundledFonts()];
        svg.FromSvg(text);
        return svg;
    }

    // Text in a picture must look the same on every machine, so the installed fonts are never asked.
    private sealed class BundledFonts : ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Find(family.Split(',')[0]) ?? Typefaces.Find(Typefaces.DefaultFamily);
    }
}
