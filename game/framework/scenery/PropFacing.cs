namespace Quorvel.Framework;

/// <summary>Which way a prop's face points.</summary>
internal enum PropFacing
{
    Camera,
    Lane,
    Up,
}
