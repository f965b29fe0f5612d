namespace Quorvel.Engine;

/// <summary>An element that holds a scene's state.</summary>
public class Model : Element;

/// <summary>A model of a scene whose application class is known.</summary>
public class Model<TApplication> : Model where TApplication : SceneApplication
{
    public new TApplication app => (TApplication)base.app;
}
