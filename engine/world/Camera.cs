namespace Quorvel.Engine;

/// <summary>
/// Looks along its object's forward axis and fills the screen. Screen points are in pixels from the bottom left, viewport points
/// run from (0, 0) to (1, 1), and the z of either is the distance along the forward axis.
/// </summary>
public sealed partial class Camera : Component
{
    private static Camera? main;

    static Camera() => ProcessState.OnReset(() => main = null);

    /// <summary>The active camera of least <see cref="Depth"/>, which is the one that shows the world.</summary>
    public static Camera? Main => main is { IsRunning: true }
        ? main
        : main = Scenes.FindAll<Camera>().Where(camera => camera.Enabled).MinBy(camera => camera.Depth);

    /// <summary>A camera of greater depth draws over one of less.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of the view in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of the view in degrees, when in perspective.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The field of view as a distance to the canvas, in canvas units.</summary>
    public float FocalLength
    {
        get => Device.ReferenceSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        set => FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Device.ReferenceSize.Y / 2 / value));
    }

    /// <summary>The viewport point that lies straight ahead. Raising it raises the horizon while uprights stay upright.</summary>
    public Vector2 ProjectionCenter { get; set; } = new(0.5f);

    /// <summary>The least distance at which anything is drawn.</summary>
    public float Near { get; set; } = 0.3f;

    public Projection Projection
    {
        get
        {
            var (scale, center, rotation) = (PixelsPerUnit, ProjectionCenter * Device.ScreenSize, Transform.Rotation);
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            var lens = IsOrthographic
                ? new Matrix4x4(scale, 0, 0, 0, 0, scale, 0, 0, 0, 0, 1, 0, center.X, center.Y, 0, 1)
                : new Matrix4x4(scale, 0, 0, 0, 0, scale, 0, 0, center.X, center.Y, 1, 1, 0, 0, 0, 0);
            return new Projection(view * lens, rotation, Near);
        }
    }

    // In perspective, at a distance of 1.
    private float PixelsPerUnit =>
        Device.ScreenSize.Y * (IsOrthographic ? 0.5f / OrthographicSize : FocalLength / Device.ReferenceSize.Y);

    public Vector3 WorldToScreen(Vector3 point) => Projection.ToScreen(point);

    public Vector3 WorldToViewport(Vector3 point) => ScreenToViewport(WorldToScreen(point));

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.XY - ProjectionCenter * Device.ScreenSize) / PixelsPerUnit * (IsOrthographic ? 1 : point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(ViewportToScreen(point));

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(Device.ScreenSize, 1);

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(Device.ScreenSize, 1);

    /// <summary>The ray through a screen point, starting at the near distance.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        // Aimed at a distant point, so that rounding in the position hardly turns it.
        const float Far = 100;
        var start = ScreenToWorld(new Vector3(point, Near));
        return new Ray(start, ScreenToWorld(new Vector3(point, Near + Far)) - start);
    }

    protected override void OnEnable()
    {
        main = null;
        DrawPasses.Add(this);
    }

    protected override void OnDisable() => DrawPasses.Remove(this);
}
