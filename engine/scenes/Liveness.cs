using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>The one test for a reference that can outlive its object: a destroyed object counts as absent.</summary>
public static class Liveness
{
    /// <summary>False for none, a destroyed scene object and a destroyed component (also behind an interface).</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? reference) => reference switch
    {
        Component component => !component.IsDestroyed,
        SceneObject sceneObject => !sceneObject.IsDestroyed,
        _ => reference is not null,
    };

    /// <summary>The reference while it is alive, else none; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? reference) where T : class => reference.IsAlive() ? reference : null;
}
