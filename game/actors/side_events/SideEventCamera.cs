/*
 * Turns the object late in the frame, toward the camera found on waking.
 */
namespace Quorvel.Actors;

/// <summary>Keeps its object's front toward the main camera.</summary>
public sealed class SideEventCamera : Component
{
    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    private Camera? camera;

    protected override void OnWake() => camera = Camera.Main;

    protected override void OnLateFrame()
    {
        if (camera is null)
            return;
        Transform.LookAt(camera.Transform.Position);
        // LookAt points forward at the camera; this turns it to point away.
        Transform.Rotate(HalfTurn);
    }
}
