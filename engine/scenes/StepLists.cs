namespace Quorvel.Engine;

/// <summary>Knows which components wait for their start step and which take each recurring step.</summary>
internal static class StepLists
{
    public static readonly StepList Physics = new("OnPhysicsStep");
    public static readonly StepList Contact = new("OnContact");
    public static readonly StepList Frame = new("OnFrame");
    public static readonly StepList LateFrame = new("OnLateFrame");

    private static readonly StepList[] Recurring = [Physics, Contact, Frame, LateFrame];
    private static readonly Queue<Component> Unstarted = [];

    static StepLists() => ProcessState.OnReset(() =>
    {
        Unstarted.Clear();
        foreach (var list in Recurring)
            list.Clear();
    });

    public static void Join(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            Unstarted.Enqueue(component);
            return;
        }
        foreach (var list in Recurring)
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in Recurring)
            list.Remove(component);
    }

    /// <summary>Runs every pending start step, also those of components that the start steps themselves enable.</summary>
    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }
}
