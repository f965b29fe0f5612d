namespace Quorvel.Engine;

/// <summary>Where a canvas stands in the world, and so when it is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Fills the screen over every camera; its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the view of a camera and is drawn with it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stays where it is put in the world and faces the camera, such as a label over a figure.</summary>
    World,
}
