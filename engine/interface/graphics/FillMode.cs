namespace Quorvel.Engine;

/// <summary>The way in which an image appears as its fill amount rises.</summary>
public enum FillMode
{
    FromLeft,

    /// <summary>Around the centre, starting at the top.</summary>
    Clockwise,
}
