namespace Quorvel.Framework;

/// <summary>
/// A window or overlay of which a scene has at most one: made from its template on first use, gone with the scene.
/// </summary>
public abstract class SceneWindow<T> : View where T : SceneWindow<T>
{
    private static T? _instance;

    /// <summary>The current scene's, if it has been made.</summary>
    public static T? Instance => _instance.IfAlive();

    /// <summary>
    /// The scene's window, made if need be, at the local origin and unscaled; none when its template is missing.
    /// </summary>
    protected static T? FindOrCreate(string templatePath, SceneObject? parent = null)
    {
        _instance = Instance ?? Resources.Require<Template>(templatePath)?.Instantiate(parent).Require<T>();
        _instance?.Object.At(0, 0, 0).Scaled(1);
        return _instance;
    }

    /// <summary>As <see cref="FindOrCreate"/>, inside the scene's interface; none in a scene that has no viewport.</summary>
    protected static T? FindOrCreateInViewport(string templatePath) =>
        Instance ?? (SceneStage.FindViewport() is { } viewport ? FindOrCreate(templatePath, viewport) : null);

    /// <summary>Destroys the window at the end of the frame; from now on the scene counts as having none.</summary>
    protected void DestroyWindow()
    {
        Forget();
        Object.Destroy();
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        if (_instance == this)
            _instance = null;
    }
}
