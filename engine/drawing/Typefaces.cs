using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// The fonts in resources/fonts, each opened once and mapped from its file, so that only the parts that are drawn stay in memory.
/// Any thread may ask for them.
/// </summary>
public static class Typefaces
{
    /// <summary>The font of text in a picture that names none of ours.</summary>
    public const string DefaultFamily = "LilitaOne";

    private static readonly ConcurrentDictionary<string, SKTypeface> Loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The font with this file name, ignoring spaces and quotes; "Nunito" also finds "NunitoBold".</summary>
    public static SKTypeface? Find(string family)
    {
        if (Loaded.TryGetValue(family, out var typeface))
            return typeface;

        var name = string.Concat(family.Where(char.IsLetterOrDigit));
        var file = FindFont(name) ?? FindFont(name + "Bold");
        return file is null ? null : Loaded.GetOrAdd(family, _ => SKTypeface.FromFile(file));
    }

    private static string? FindFont(string name) => Resources.FindFile("fonts/" + name, ".ttf");
}
