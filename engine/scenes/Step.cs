namespace Quorvel.Engine;

/// <summary>The steps of a <see cref="Component"/> that take no argument.</summary>
internal enum Step
{
    Wake,
    Enable,
    Start,
    Physics,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    SceneLoaded,
    Quit,
}
