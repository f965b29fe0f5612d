namespace Quorvel.Engine;

/// <summary>
/// A component that belongs to the scene's <see cref="SceneApplication"/> and talks to its controllers by name.
/// </summary>
public abstract class Element : Component
{
    [NotCopied] private SceneApplication? application;

    /// <summary>The application above the element, or else the scene's; found once and kept while it lives.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public SceneApplication app => FindApplication() ?? throw new InvalidOperationException($"{this} has no application.");

    /// <summary>As <see cref="app"/>, for an element that may be in a scene without one.</summary>
    public SceneApplication? FindApplication() =>
        application = application.IfAlive() ?? GetInParents<SceneApplication>() ?? Scenes.Find<SceneApplication>();

    /// <summary>
    /// Delivers a notification, with this element as its target, before returning. With no application it is lost.
    /// </summary>
    public void Notify(string eventName, params object?[] values) => FindApplication()?.Deliver(eventName, this, values);
}

/// <summary>An element of a scene whose application class is known.</summary>
public abstract class Element<TApplication> : Element where TApplication : SceneApplication
{
    public new TApplication app => (TApplication)base.app;
}
