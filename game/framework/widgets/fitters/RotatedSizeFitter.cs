namespace Quorvel.Framework;

/// <summary>Turns and sizes content that is laid out for one orientation so that it fills its parent in another.</summary>
public sealed class RotatedSizeFitter : Component
{
    public ScreenOrientation targetOrientation = ScreenOrientation.Portrait;

    private Rectangle _rectTransform => Object.Rectangle;
    private Rectangle? _parentRectTransform => Transform.ParentTransform as Rectangle;

    /// <summary>The orientation's angle in degrees.</summary>
    public static int OrientationToInteger(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.LandscapeLeft => 90,
        ScreenOrientation.PortraitUpsideDown => 180,
        ScreenOrientation.LandscapeRight => 270,
        _ => 0,
    };

    /// <summary>The orientation of an angle in degrees.</summary>
    public static ScreenOrientation IntegerToOrientation(int angle) => WithinTurn(angle) switch
    {
        0 => ScreenOrientation.Portrait,
        90 => ScreenOrientation.LandscapeLeft,
        180 => ScreenOrientation.PortraitUpsideDown,
        270 => ScreenOrientation.LandscapeRight,
        _ => ScreenOrientation.Unknown,
    };

    protected override void OnFrame()
    {
        if (_parentRectTransform is not { Size: var room })
            return;
        var angle = WithinTurn(OrientationToInteger(targetOrientation) - OrientationToInteger(Device.Orientation));
        _rectTransform.Angles = new Vector3(0, 0, angle);
        _rectTransform.Size = angle is 90 or 270 ? new Vector2(room.Y, room.X) : room;
    }

    private static int WithinTurn(int angle) => (int)Maths.Repeat(angle, 360);
}
