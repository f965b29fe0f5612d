namespace Quorvel.Engine;

/// <summary>Resumes the waiting routines, in the order in which they first waited.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    static Routines() => ProcessState.OnReset(Waiting.Clear);

    public static void Start(Routine routine)
    {
        routine.Resume(phase: null);
        if (!routine.IsDone)
            Waiting.Add(routine);
    }

    public static void Resume(WaitPhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].Resume(phase);
        Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
