namespace Quorvel.Engine;

/// <summary>Where a sprite shows in relation to the scene's sprite mask.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
