namespace Quorvel.Engine;

/// <summary>How a quad is shaded beyond its tint. As a value, each object has its own; the default changes nothing.</summary>
public readonly record struct Material
{
    public static readonly Material Additive = new() { IsAdditive = true };

    // Held as the distance from 1 so that default(Material) is the plain material.
    private readonly float exposureOffset;

    /// <summary>The colour that the picture fades to as <see cref="FlashAmount"/> rises.</summary>
    public Color FlashColor { get; init; }

    /// <summary>From 0 for the picture to 1 for its silhouette in the flash colour.</summary>
    public float FlashAmount { get; init; }

    /// <summary>From 0 for full colour to 1 for shades of grey.</summary>
    public float GreyAmount { get; init; }

    /// <summary>A factor on the brightness: 1 leaves it, 0 is black.</summary>
    public float Exposure { get => exposureOffset + 1; init => exposureOffset = value - 1; }

    /// <summary>Whether the picture adds its light to what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; init; }
}
