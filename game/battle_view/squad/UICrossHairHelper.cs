namespace Quorvel.BattleView;

/// <summary>Brings a crosshair onto the camera's line of sight to a target.</summary>
public static class UICrossHairHelper
{
    private const float FullSizeDepth = 20;
    private const float LeastScale = 0.55f;

    /// <summary>The point of the crosshair's plane that covers a target on the screen.</summary>
    public static Vector3 PointCovering(CrossHairBase crosshair, Vector3 target) => Camera.Main is { } camera
        ? camera.ViewportToWorld(
            camera.WorldToViewport(target) with { Z = crosshair.StartingPosition.Z - camera.Transform.Position.Z })
        : target;

    /// <summary>Slides a crosshair onto a target. It shrinks for a far one, which it would otherwise hide.</summary>
    public static Tween MoveCrossHair(CrossHairBase crosshair, Vector3 target, float duration, Ease ease)
    {
        crosshair.Transform.TweenScale(Math.Clamp(FullSizeDepth / target.Z, LeastScale, 1), duration).Eased(ease);
        return crosshair.Transform.TweenPosition(PointCovering(crosshair, target), duration).Eased(ease);
    }
}
