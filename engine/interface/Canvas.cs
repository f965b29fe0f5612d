namespace Quorvel.Engine;

/// <summary>
/// The root of an interface: it draws the graphics below it in hierarchy order and offers them to the pointer. A canvas below
/// another keeps its place in that one and only has a sorting order of its own.
/// </summary>
public sealed partial class Canvas : Component, IDrawPass
{
    // How far in front of its camera a canvas stands, in world units.
    private const float PlaneDistance = 10;

    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    static Canvas() => ProcessState.OnReset(Sorted.Clear);

    public CanvasMode Mode { get; set; }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>. A world canvas without one uses the main camera.</summary>
    public Camera? Camera { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The size in canvas units that the screen is laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = Device.ReferenceSize;

    /// <summary>Which side keeps its reference length on a screen of another shape: 0 the width, 1 the height.</summary>
    public float Match { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratios = Vector2.Max(Device.ScreenSize, Vector2.One) / Root.ReferenceSize;
            return ratios.X == ratios.Y ? ratios.X : MathF.Pow(ratios.X, 1 - Root.Match) * MathF.Pow(ratios.Y, Root.Match);
        }
    }

    /// <summary>The topmost canvas above this one, or this one.</summary>
    public Canvas Root => Object.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    public DrawOrder DrawOrder => Root.Viewer is { } camera ? new(camera.Depth, SortingOrder) : DrawOrder.Overlay(SortingOrder);

    /// <summary>Takes the root's own units to screen pixels.</summary>
    internal Matrix3x2 RootToScreen
    {
        get
        {
            if (Mode != CanvasMode.World)
                return Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);
            if (Viewer is not { } camera || camera.WorldToScreen(Transform.Position) is not { Z: > 0 } origin)
                return default;

            var pixelsPerUnit = camera.WorldToScreen(Transform.Position + camera.Transform.Up).Y - origin.Y;
            return Matrix3x2.CreateScale(Transform.WorldScale.XY * pixelsPerUnit) * Matrix3x2.CreateTranslation(origin.XY);
        }
    }

    private Camera? Viewer => Mode switch
    {
        CanvasMode.Overlay => null,
        _ when Camera.IsAlive() => Camera,
        _ => Mode == CanvasMode.World ? Camera.Main : null,
    };

    /// <summary>The running canvases in drawing order. The list is reused by the next call.</summary>
    internal static List<Canvas> BackToFront()
    {
        DrawPasses.Sort(Running, Sorted);
        return Sorted;
    }

    /// <summary>Follows the window and the cameras.</summary>
    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    protected override void OnWake() => Fit();

    protected override void OnEnable()
    {
        Fit();
        Running.Add(this);
        DrawPasses.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        DrawPasses.Remove(this);
    }

    private void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot)
            return;

        var (scale, middle) = (ScaleFactor, Device.ScreenSize / 2);
        var rectangle = Object.Rectangle;
        rectangle.SetAnchors(Anchor.Center, Anchor.Center);
        (rectangle.Pivot, rectangle.Size) = (Anchor.Center, Device.ScreenSize / scale);

        var (position, rotation) = (new Vector3(middle, 0), Quaternion.Identity);
        if (Viewer is { } camera)
        {
            (position, rotation) = (camera.ScreenToWorld(new Vector3(middle, PlaneDistance)), camera.Transform.Rotation);
            scale *= Vector3.Distance(position, camera.ScreenToWorld(new Vector3(middle.X, 0, PlaneDistance))) / middle.Y;
        }

        // Moving the root outdates the world placement of everything on the canvas, so it is left alone when it can be.
        if (rectangle.World != (position, rotation, new Vector3(scale)))
            rectangle.World = (position, rotation, new Vector3(scale));
    }
}
