namespace Quorvel.Framework;

/// <summary>When enabled, makes its object's camera frame exactly the height of the object's rectangle.</summary>
public sealed class PetInfoCamSizeFitter : Component
{
    public Camera petInfoCam => Require<Camera>();
    public Rectangle rectTransform => Object.Rectangle;

    protected override void OnEnable() => petInfoCam.OrthographicSize = rectTransform.Size.Y / 2;
}
