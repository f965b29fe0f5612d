namespace Quorvel.Engine;

/// <summary>The widths of a picture's four edges, in picture pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => this == default;
}
