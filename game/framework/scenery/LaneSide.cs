namespace Quorvel.Framework;

/// <summary>The side of the lane on which a row of things stands.</summary>
internal enum LaneSide
{
    Both,
    Left,
    Right,
}
