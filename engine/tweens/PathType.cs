namespace Quorvel.Engine;

/// <summary>How a path joins its points.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}
