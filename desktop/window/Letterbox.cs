namespace Quorvel.Desktop;

/// <summary>Fits the game's portrait screen into a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The shape of the game's screen, in canvas units.</summary>
    public static readonly Vector2 Canvas = new(800, 1280);

    /// <summary>The largest centred area of that shape, in whole pixels.</summary>
    public static Rect Fit(Vector2 window)
    {
        var scale = MathF.Min(window.X / Canvas.X, window.Y / Canvas.Y);
        var size = Vector2.Max(Vector2.Round(Canvas * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
