namespace Quorvel.Engine;

/// <summary>An element that receives every notification of the application above it, even while inactive.</summary>
public class Controller : Element
{
    /// <summary>Rises whenever a controller enters a scene or moves, which outdates every application's list of them.</summary>
    internal static int PlacementVersion { get; private set; }

    /// <summary>Handles a notification; names that the controller does not know are ignored.</summary>
    public virtual void OnNotification(string eventName, object? target, params object?[] values) { }

    protected sealed override void OnHierarchyChanged() => PlacementVersion++;
}

/// <summary>A controller of a scene whose application class is known.</summary>
public class Controller<TApplication> : Controller where TApplication : SceneApplication
{
    public new TApplication app => (TApplication)base.app;
}
