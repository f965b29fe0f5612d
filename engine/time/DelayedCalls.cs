/*
 * Holds calls with the game time at which each falls due; RunDue invokes the due ones, then drops
 * those that are cancelled, finished or orphaned.
 */
namespace Quorvel.Engine;

/// <summary>The pending delayed and repeating calls of all components. A call ends only with its component.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    static DelayedCalls() => ProcessState.OnReset(Pending.Clear);

    public static void Add(Component owner, Action method, float delay, float? interval) =>
        Pending.Add(new Call(owner, method, GameTime.Now + delay, interval));

    public static void Cancel(Component owner, string? methodName)
    {
        // Entries are only marked, since removing them would shift the indices of a RunDue in
        // progress.
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Matches(owner, methodName))
                Pending[i] = Pending[i] with { IsOver = true };
        }
    }

    public static void RunDue()
    {
        // Calls added by a running method lie beyond this count and wait for the next pass.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (!call.IsLive || !GameTime.HasReached(call.Time))
                continue;
            // Stored before the method runs, so that a Cancel from inside it holds. Repeats count
            // from the due time: due at 1.0 with interval 0.5, a call run at 1.02 is next due at
            // 1.5.
            Pending[i] = call.Interval is { } interval ? call with { Time = call.Time + interval } : call with { IsOver = true };
            Log.Guard(call.Method);
        }
        Pending.RemoveAll(static call => !call.IsLive);
    }

    private readonly record struct Call(Component Owner, Action Method, double Time, float? Interval, bool IsOver = false)
    {
        public bool IsLive => !IsOver && !Owner.IsDestroyed;

        public bool Matches(Component owner, string? methodName) =>
            Owner == owner && IsLive && (methodName is null || Method.Method.Name == methodName);
    }
}
