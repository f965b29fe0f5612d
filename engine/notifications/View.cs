namespace Quorvel.Engine;

/// <summary>An element that shows something or takes the player's input.</summary>
public class View : Element;

/// <summary>A view of a scene whose application class is known.</summary>
public class View<TApplication> : View where TApplication : SceneApplication
{
    public new TApplication app => (TApplication)base.app;
}
