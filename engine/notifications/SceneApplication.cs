namespace Quorvel.Engine;

/// <summary>
/// The element at the top of a scene, with its model, view and controller below it. It delivers the notifications.
/// </summary>
public class SceneApplication : Element
{
    /// <summary>Sent when the scene has loaded, with its name.</summary>
    public const string SceneLoadEvent = "scene.load";

    /// <summary>Sent by the application's start step, with the scene's name.</summary>
    public const string SceneStartEvent = "scene.start";

    private List<Controller> controllers = [];
    private int controllersVersion = -1;

    /// <summary>
    /// Hands a notification to every controller in the application's tree, depth first, inactive ones included.
    /// One that is sent meanwhile is delivered completely before this one goes on.
    /// </summary>
    public void Deliver(string eventName, object? target, params object?[] values)
    {
        if (controllersVersion != Controller.PlacementVersion)
        {
            // A new list, since an outer delivery may be walking the old one.
            controllers = GetAllInChildren<Controller>(includeInactive: true);
            controllersVersion = Controller.PlacementVersion;
        }

        foreach (var receiver in controllers)
        {
            if (receiver.IsAlive())
                receiver.OnNotification(eventName, target, values);
        }
    }

    protected override void OnSceneLoaded() => Notify(SceneLoadEvent, Scenes.CurrentName);

    protected override void OnStart() => Notify(SceneStartEvent, Scenes.CurrentName);
}

/// <summary>An application whose model, view and controller are the first of their classes in its tree, found once.</summary>
public class SceneApplication<TModel, TView, TController> : SceneApplication
    where TModel : Model
    where TView : View
    where TController : Controller
{
    public TModel model => field ??= FindElement<TModel>();

    public TView view => field ??= FindElement<TView>();

    public TController controller => field ??= FindElement<TController>();

    private T FindElement<T>() where T : class => GetInChildren<T>(includeInactive: true) ?? Require<T>();
}
