namespace Quorvel.Engine;

/// <summary>
/// Runs the layouts that something has marked as stale, once in each frame. A layout that resizes an object marks those that
/// depend on it in turn, until everything has settled; a frame in which nothing changed costs nothing.
/// </summary>
public static class Layout
{
    // Far more than any screen needs: only layouts that keep resizing each other get here.
    private const int MostRuns = 50_000;

    private static readonly Queue<LayoutRule> Stale = [];
    private static readonly HashSet<LayoutRule> Queued = [];
    private static bool isRunning;

    static Layout() => ProcessState.OnReset(Forget);

    /// <summary>Brings every layout up to date now, for code that must measure before the end of the frame.</summary>
    public static void Refresh()
    {
        if (isRunning || Stale.Count == 0)
            return;

        isRunning = true;
        for (var runs = 0; Stale.TryDequeue(out var rule); runs++)
        {
            if (runs == MostRuns)
            {
                Log.Error($"The layout of '{rule.Object.Name}' does not settle.");
                break;
            }

            Queued.Remove(rule);
            Run(rule);
        }

        Forget();
        Culling.MarkStale();
    }

    internal static void MarkStale(LayoutRule rule)
    {
        if (Queued.Add(rule))
            Stale.Enqueue(rule);
    }

    /// <summary>Marks the layouts on an object, whose size, content or children have changed.</summary>
    internal static void MarkStale(SceneObject? target)
    {
        if (target is not { IsActiveInScene: true })
            return;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is LayoutRule rule)
                MarkStale(rule);
        }
    }

    private static void Run(LayoutRule rule)
    {
        try
        {
            if (rule.IsRunning)
                rule.Apply();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Forget()
    {
        Stale.Clear();
        Queued.Clear();
        isRunning = false;
    }
}
