namespace Quorvel.BattleView;

/// <summary>Brings a crosshair onto the camera's line of sight to a target.</summary>
public static class UICrossHairHelper
{
    /// <summary>The point of the crosshair's plane that covers a target on the screen.</summary>
    public static Vector3 PointCovering(CrossHairBase crosshair, Vector3 target) => Camera.Main is { } camera
        ? camera.ViewportToWorld(camera.WorldToViewport(target) with { Z = crosshair.StartingPosition.Z - camera.Transform.Position.Z })
        : target;

    public static Tween MoveCrossHair(CrossHairBase crosshair, Vector3 target, float duration, Ease ease) =>
        crosshair.Transform.TweenPosition(PointCovering(crosshair, target), duration).Eased(ease);
}
