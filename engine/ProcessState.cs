namespace Quorvel.Engine;

/// <summary>
/// The one reset of everything that lives as long as the process, so that the game can quit and start again inside a test.
/// A class with mutable statics registers, in its static constructor, the action that puts them back.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers an action to run at every reset.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset may touch another class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
