using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>How an icon is put together from drawings, each named by its path below resources/ui.</summary>
internal sealed partial class IconRecipe
{
    /// <summary>The width and height of an icon, and of every drawing in one.</summary>
    public const float Size = 128;

    private const float BadgedScale = 0.86f;
    private const float BadgeScale = 0.52f;
    private const float PairedScale = 0.84f;

    /// <summary>The drawings, from back to front.</summary>
    public required string[] Layers { get; init; }

    /// <summary>What <c>var(--1)</c>, <c>var(--2)</c> and so on stand for in the drawings.</summary>
    public string[] Colors { get; init; } = [];

    /// <summary>A drawing behind the layers, such as rays.</summary>
    public string? Aura { get; init; }

    /// <summary>A drawing shown small in the lower right corner.</summary>
    public string? Badge { get; init; }

    /// <summary>Whether the layers are drawn twice, one in front of the other.</summary>
    public bool Paired { get; init; }

    public void Paint(SKCanvas canvas)
    {
        if (Aura is not null)
            PaintDrawings(canvas, SKMatrix.Identity, Aura);

        if (Paired)
        {
            PaintDrawings(canvas, SKMatrix.CreateScaleTranslation(PairedScale, PairedScale, -4, -6), Layers);
            PaintDrawings(canvas, SKMatrix.CreateScaleTranslation(PairedScale, PairedScale, 24, 22), Layers);
        }
        else
        {
            PaintDrawings(canvas, Badge is null ? SKMatrix.Identity : SKMatrix.CreateScale(BadgedScale, BadgedScale), Layers);
        }

        if (Badge is not null)
            PaintDrawings(canvas, SKMatrix.CreateScale(BadgeScale, BadgeScale, Size, Size), Badge);
    }

    [GeneratedRegex(@"var\(--(\d), *(#\w+)\)")]
    private static partial Regex ColorSlot();

    private void PaintDrawings(SKCanvas canvas, SKMatrix placement, params string[] drawings)
    {
        canvas.Save();
        canvas.Concat(placement);
        foreach (var name in drawings)
        {
            var svg = Resources.ReadText("ui/" + name, ".svg")
                ?? throw new InvalidDataException($"There is no drawing '{name}'.");
            new SvgDrawing(ColorSlot().Replace(svg, FillSlot)).Paint(canvas);
        }
        canvas.Restore();
    }

    private string FillSlot(Match slot) => Colors.ElementAtOrDefault(int.Parse(slot.Groups[1].Value) - 1) ?? slot.Groups[2].Value;
}
