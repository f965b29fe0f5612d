using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quorvel.Engine;

/// <summary>An SVG document that is parsed once, when it is first painted. Any thread may paint it.</summary>
public sealed class SvgDrawing
{
    private const string WarmUpDocument = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <radialGradient id="light"><stop offset="0" stop-color="#fff"/></radialGradient>
          <g transform="translate(1 1)" stroke="#000"><path id="shape" d="M0 0H4Q6 6 0 4Z" fill="url(#light)"/></g>
          <use href="#shape"/><rect width="4" height="4" rx="1"/>
        </svg>
        """;

    private static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    private readonly Lazy<SKPicture> parsed;

    public SvgDrawing(string svg) : this(() => svg)
    {
    }

    /// <summary>A drawing whose text is itself put together only when needed, on a painting thread.</summary>
    public SvgDrawing(Func<string> compose) => parsed = new Lazy<SKPicture>(() => Parse(compose()));

    /// <summary>Pays the library's quarter of a second of first use on another thread, ahead of the first picture.</summary>
    public static void WarmUp() => Task.Run(() => Parse(WarmUpDocument).Dispose());

    /// <summary>Paints the document with the top left of its viewport at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(parsed.Value);

    // Only the drawing commands are kept: the parsed document is many times their size.
    private static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new BundledFonts()];
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Everywhere);
        if (svg.FromSvg(text) is { } drawing)
            canvas.DrawPicture(drawing);
        return recorder.EndRecording();
    }

    // Text in a picture must look the same on every machine, so the installed fonts are never asked.
    private sealed class BundledFonts : ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Find(family.Split(',')[0]) ?? Typefaces.Find(Typefaces.DefaultFamily);
    }
}
