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
