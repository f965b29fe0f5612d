using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A figure's named colours. A "-" after any colour gives its shade and a "+" its highlight.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, string> colours)
{
    public const string Ink = "ink";

    private static readonly Color DefaultInk = Color.Parse("#17122b");
    private static readonly Color Shadow = Color.Parse("#3a1c6e");
    private static readonly Color Sunlight = Color.Parse("#fffbe8");

    /// <summary>The colour that a name or a "#" code stands for; "none" is fully clear.</summary>
    public SKColor this[string name] => Resolve(name, 0).ToSkia();

    public SKColor ShadeOf(string name) => Shade(Resolve(name, 0)).ToSkia();

    public SKColor HighlightOf(string name) => Highlight(Resolve(name, 0)).ToSkia();

    private Color Resolve(string name, int depth) => name switch
    {
        _ when depth > colours.Count => throw new FormatException($"The colour '{name}' is defined by itself."),
        "none" => Color.Clear,
        [.. var rest, '-'] => Shade(Resolve(rest, depth)),
        [.. var rest, '+'] => Highlight(Resolve(rest, depth)),
        ['#', ..] => Color.Parse(name),
        _ when colours.TryGetValue(name, out var value) => Resolve(value, depth + 1),
        Ink => DefaultInk,
        _ => throw new FormatException($"The palette has no colour '{name}'."),
    };

    // Squaring part of the way deepens the hue, where plain darkening would turn it grey.
    private static Color Shade(Color colour) =>
        Color.Lerp(Color.Lerp(colour, colour * colour, 0.4f), Shadow, 0.22f).WithAlpha(colour.A);

    // A dark colour is brightened before it is whitened, for the same reason.
    private static Color Highlight(Color colour)
    {
        var value = MathF.Max(MathF.Max(colour.R, colour.G), colour.B);
        var gain = MathF.Min(1.5f, 1 / value);
        return Color.Lerp(colour * new Color(gain, gain, gain), Sunlight, 0.1f + 0.5f * value * value).WithAlpha(colour.A);
    }
}
