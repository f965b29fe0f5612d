namespace Quorvel.Engine;

/// <summary>A direction on the canvas; its number is the index of that direction in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
