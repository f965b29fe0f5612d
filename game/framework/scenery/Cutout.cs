namespace Quorvel.Framework;

/// <summary>A prop pasted flat on the sky, free of haze, in canvas units from the middle of the horizon with y up.</summary>
internal sealed class Cutout
{
    public required string Prop { get; init; }

    public Interval X { get; init; }

    public Interval Y { get; init; }

    public Interval Scale { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    public int Count { get; init; } = 1;

    /// <summary>Whether it repeats side by side across the whole picture.</summary>
    public bool Tiled { get; init; }
}
