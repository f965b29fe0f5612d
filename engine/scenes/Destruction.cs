namespace Quorvel.Engine;

/// <summary>Holds what is to be destroyed until the end of a frame, so that no walk of the tree loses its footing.</summary>
internal static class Destruction
{
    private static readonly List<(SceneObject Object, double Time)> Objects = [];
    private static readonly Queue<Component> Components = [];

    static Destruction() => ProcessState.OnReset(() =>
    {
        Objects.Clear();
        Components.Clear();
    });

    public static void Schedule(SceneObject target, float delay) => Objects.Add((target, GameTime.Now + delay));

    public static void Schedule(Component target) => Components.Enqueue(target);

    public static void Run()
    {
        while (Components.TryDequeue(out var component))
            component.RemoveNow();

        // By index: a destroy step may schedule more.
        for (var i = 0; i < Objects.Count; i++)
        {
            if (GameTime.HasReached(Objects[i].Time))
                Objects[i].Object.DestroyNow();
        }
        Objects.RemoveAll(static entry => entry.Object.IsDestroyed);
    }
}
