namespace Quorvel.Framework;

/// <summary>When enabled, makes a camera orthographic at one world unit to the pixel.</summary>
public sealed class AboveUICamera : Component
{
    public Camera? cam;

    // Every camera fills the screen, so this one already has the main camera's aspect and height.
    protected override void OnEnable()
    {
        cam ??= Require<Camera>();
        (cam.IsOrthographic, cam.OrthographicSize) = (true, Device.ScreenSize.Y / 2);
    }
}
