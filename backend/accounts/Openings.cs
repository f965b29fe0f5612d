namespace Quorvel.Backend;

/// <summary>Moments from <see cref="First"/> to <see cref="Last"/> at which something opened.</summary>
public readonly record struct OpenRun<T>(T First, T Last);

/// <summary>
/// The moments at which something opened, a day's reset or an advertisement window, as runs oldest first. The first run
/// stands for every moment before it too, so nothing that is forgotten can open again.
/// </summary>
internal static class Openings
{
    // Beyond this, the oldest run takes in the next: the moments between them, long past, count as opened. A gap nearer
    // the present may end at a run that a clock ahead opened, and the moments in it must still be able to open.
    private const int MaxRuns = 8;

    /// <summary>The latest opening at or before the reach, or the reach itself where it lies within a run.</summary>
    public static T LatestBy<T>(List<OpenRun<T>> runs, T reach)
        where T : struct, IComparable<T>
    {
        for (var index = runs.Count - 1; index >= 0; index--)
        {
            if (runs[index].First.CompareTo(reach) <= 0)
                return runs[index].Last.CompareTo(reach) < 0 ? runs[index].Last : reach;
        }

        return reach;
    }

    /// <summary>
    /// Brings the runs to a clock that reaches so far, and returns the latest opening beyond some clock's reach that one has
    /// met. A record from before the runs were kept has its last opening only. An opening beyond the reach was made under a
    /// clock that ran ahead: the first time a clock meets it, the clock takes it as made at its own present, so what it
    /// opened counts as taken and the next opening comes as for anyone.
    /// </summary>
    /// <param name="farSeen">What this returned the last time.</param>
    public static T Meet<T>(List<OpenRun<T>> runs, T last, T present, T reach, T farSeen, Func<T, T> next)
        where T : struct, IComparable<T>
    {
        // The first run stands for every moment before it, so a far last opening alone leaves those open.
        if (runs.Count == 0)
            runs.Add(last.CompareTo(reach) <= 0 ? new(default, last) : new(last, last));

        var latest = runs[^1].Last;
        if (latest.CompareTo(reach) <= 0 || latest.CompareTo(farSeen) <= 0)
            return farSeen;
        Add(runs, present, next);
        return latest;
    }

    /// <summary>Records an opening.</summary>
    /// <param name="next">The first moment that joins a run ending at the given one.</param>
    public static void Add<T>(List<OpenRun<T>> runs, T moment, Func<T, T> next)
        where T : struct, IComparable<T>
    {
        var index = runs.FindIndex(run => run.Last.CompareTo(moment) >= 0);
        if (index >= 0 && runs[index].First.CompareTo(moment) <= 0)
            return;

        index = index < 0 ? runs.Count : index;
        runs.Insert(index, new(moment, moment));
        if (index + 1 < runs.Count && next(moment).CompareTo(runs[index + 1].First) >= 0)
            Join(runs, index);
        if (index > 0 && next(runs[index - 1].Last).CompareTo(moment) >= 0)
            Join(runs, index - 1);

        while (runs.Count > MaxRuns)
            Join(runs, 0);
    }

    private static void Join<T>(List<OpenRun<T>> runs, int index)
    {
        runs[index] = runs[index] with { Last = runs[index + 1].Last };
        runs.RemoveAt(index + 1);
    }
}
