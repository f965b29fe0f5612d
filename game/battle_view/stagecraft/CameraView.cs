/*
 * Places its object at the target's position plus the offset, after the frame's ordinary updates;
 * with tracking off or the target gone, it stays where it last was.
 */
namespace Quorvel.BattleView;

/// <summary>A camera that follows a target and can zoom.</summary>
public sealed class CameraView : View
{
    public bool targetTracking = true;
    public Transform? targetTransform;
    public Vector3 offset;

    public Camera Camera => field ??= Require<Camera>();

    public Tween StartTweenFieldOfView(float targetFOV, float duration)
    {
        // The camera is also the new tween's key, so an earlier zoom is rewound before this one
        // starts.
        Tweens.Rewind(Camera);
        return Tweens.To(Camera, () => Camera.FieldOfView, value => Camera.FieldOfView = value, targetFOV, duration);
    }

    protected override void OnLateFrame()
    {
        if (targetTracking && targetTransform.IsAlive())
            Transform.Position = targetTransform.Position + offset;
    }
}
