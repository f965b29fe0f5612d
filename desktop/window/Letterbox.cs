namespace Quorvel.Desktop;

/// <summary>Fits the game's portrait screen into a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred area of the reference shape, in whole pixels.</summary>
    public static Rect Fit(Vector2 window)
    {
        var scale = MathF.Min(window.X / Device.ReferenceSize.X, window.Y / Device.ReferenceSize.Y);
        var size = Vector2.Max(Vector2.Round(Device.ReferenceSize * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
