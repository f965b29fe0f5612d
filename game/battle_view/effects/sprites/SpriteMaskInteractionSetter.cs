/*
 * Routes the three fixed choices through one setter, which writes the mode to the assigned
 * renderer and logs its value before and after.
 */
namespace Quorvel.BattleView;

/// <summary>Lets animation events choose how a sprite heeds the map's mask.</summary>
public sealed class SpriteMaskInteractionSetter : Component
{
    public SpriteRenderer? targetRenderer;

    public void SetToNone() => SetMaskInteraction(MaskInteraction.None);

    public void SetToVisibleInsideMask() => SetMaskInteraction(MaskInteraction.VisibleInsideMask);

    public void SetToVisibleOutsideMask() => SetMaskInteraction(MaskInteraction.VisibleOutsideMask);

    public void SetMaskInteraction(MaskInteraction mode)
    {
        QVLUtility.Log("SetMaskInteraction Start : " + targetRenderer?.MaskInteraction);
        // With no renderer assigned this does nothing, and both log lines end after the colon.
        targetRenderer?.MaskInteraction = mode;
        QVLUtility.Log("SetMaskInteraction End : " + targetRenderer?.MaskInteraction);
    }
}
