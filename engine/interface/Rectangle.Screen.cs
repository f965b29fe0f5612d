namespace Quorvel.Engine;

public sealed partial class Rectangle
{
    /// <summary>Takes a point in the rectangle's own units to screen pixels, whatever the mode of its canvas.</summary>
    public Matrix3x2 ToScreen => ToScreenOf(this);

    /// <summary>The least area of the screen that holds the rectangle.</summary>
    public Rect ScreenArea => Corners.Of(Area, ToScreen).Extent();

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToScreen);

    /// <summary>A screen point in the rectangle's own units; the origin when the rectangle is scaled flat.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    /// <summary>An object's placement in its parent as seen from the front, which is how canvases draw.</summary>
    internal static Matrix3x2 ToParent(Transform transform)
    {
        var (position, scale) = (transform.LocalPosition, transform.LocalScale);
        if (transform.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        return Matrix3x2.CreateScale(scale.XY) * new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, position.X, position.Y);
    }

    private static Matrix3x2 ToScreenOf(Transform? transform) => transform switch
    {
        null => Matrix3x2.Identity,
        _ when transform.Get<Canvas>() is { IsRoot: true } canvas => canvas.RootToScreen,
        _ => ToParent(transform) * ToScreenOf(transform.ParentTransform),
    };
}
