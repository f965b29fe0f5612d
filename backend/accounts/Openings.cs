namespace Quorvel.Backend;

/// <summary>Moments from <see cref="First"/> to <see cref="Last"/> at which something opened.</summary>
/// <param name="OpenedFrom">
/// Where the run took in a gap when too many were kept, the first moment of the part after the last gap; the moments in a
/// gap count as opened, but none of them opened. The default where the run took in none.
/// </param>
public readonly record struct OpenRun<T>(T First, T Last, T OpenedFrom = default)
    where T : struct
{
    /// <summary>The first moment from which every moment of a whole kind opened, up to the last.</summary>
    public T OpenedFromOrFirst => OpenedFrom.Equals(default(T)) ? First : OpenedFrom;
}

/// <summary>How the moments of one kind of opening follow each other.</summary>
/// <param name="Next">The first moment that joins a run ending at the given one.</param>
/// <param name="Gap">How far apart two moments are, in any unit.</param>
/// <param name="RunsAreWhole">Whether every moment of a run that was never joined opened, as every day of a run of days.</param>
internal sealed record OpeningKind<T>(Func<T, T> Next, Func<T, T, double> Gap, bool RunsAreWhole);

/// <summary>
/// The moments at which something opened, a day's reset or an advertisement window, as runs oldest first. The first run
/// stands for every moment before it too, so nothing that is forgotten can open again.
/// </summary>
internal static class Openings
{
    // Beyond this, the two runs closest together become one, and the moments between them count as opened. A gap near
    // the present of the calling clock or of the last call's is never closed, so that their next day or window opens.
    private const int MaxRuns = 16;

    /// <summary>
    /// The latest opening at or before the reach. Where the reach lies within a run, that is the reach itself if every moment
    /// of the run opened, and otherwise the run's last; where it lies before every run, the first opening.
    /// </summary>
    public static T LatestBy<T>(OpeningKind<T> kind, List<OpenRun<T>> runs, T reach)
        where T : struct, IComparable<T>
    {
        for (var index = runs.Count - 1; index >= 0; index--)
        {
            var run = runs[index];
            if (run.First.CompareTo(reach) > 0)
                continue;
            if (run.Last.CompareTo(reach) <= 0)
                return run.Last;

            // A run from the default was kept so by records that had their last opening only, and the moments before it
            // never opened.
            var opened = kind.RunsAreWhole && !run.First.Equals(default(T)) && run.OpenedFromOrFirst.CompareTo(reach) <= 0;
            return opened ? reach : run.Last;
        }

        return runs.Count == 0 ? default : runs[0].First;
    }

    /// <summary>
    /// Brings the runs to a clock that reaches so far, and returns the latest opening beyond some clock's reach that one has
    /// met. An opening beyond the reach was made under a clock that ran ahead, or the clock was set back behind it: the first
    /// time a clock meets it, the clock takes it as made at its own present, so what it opened counts as taken and the next
    /// opening comes as for anyone. A clock behind the first opening meets it so too.
    /// </summary>
    /// <param name="last">The last opening as the record has it; the default where nothing has opened yet.</param>
    /// <param name="farSeen">What this returned the last time.</param>
    /// <param name="keep">The moments whose gaps must stay open, should the runs have to be joined.</param>
    public static T Meet<T>(
        OpeningKind<T> kind, List<OpenRun<T>> runs, T last, T present, T reach, T farSeen, params (T From, T To)[] keep)
        where T : struct, IComparable<T>
    {
        // Kept so by records from before the first run began at the first opening: the run that follows is the first.
        if (runs.Count > 1 && runs[0] == default)
            runs.RemoveAt(0);

        // A record from before the runs were kept has its last opening only.
        if (runs.Count == 0 && !last.Equals(default(T)))
            runs.Add(new(last, last));
        if (runs.Count == 0)
            return farSeen;

        // A clock behind every opening kept is met so each time, whoever met the latest: the first run stands for every
        // moment before it, and the present must not wait for it.
        var latest = runs[^1].Last;
        var isFar = latest.CompareTo(reach) > 0 && latest.CompareTo(farSeen) > 0;
        if (isFar || runs[0].First.CompareTo(reach) > 0)
            Add(kind, runs, present, keep);
        return isFar ? latest : farSeen;
    }

    /// <summary>Records an opening.</summary>
    /// <param name="keep">The moments whose gaps must stay open, should the runs have to be joined.</param>
    public static void Add<T>(OpeningKind<T> kind, List<OpenRun<T>> runs, T moment, params (T From, T To)[] keep)
        where T : struct, IComparable<T>
    {
        var index = runs.FindIndex(run => run.Last.CompareTo(moment) >= 0);
        if (index >= 0 && runs[index].First.CompareTo(moment) <= 0)
            return;

        index = index < 0 ? runs.Count : index;
        runs.Insert(index, new(moment, moment));
        if (index + 1 < runs.Count && kind.Next(moment).CompareTo(runs[index + 1].First) >= 0)
            Join(runs, index, closing: false);
        if (index > 0 && kind.Next(runs[index - 1].Last).CompareTo(moment) >= 0)
            Join(runs, index - 1, closing: false);

        while (runs.Count > MaxRuns)
            Join(runs, Closest(kind, runs, keep), closing: true);
    }

    // The pair of runs with the shortest gap between them, the oldest of those, that no kept span reaches into; the two
    // oldest if every gap is reached.
    private static int Closest<T>(OpeningKind<T> kind, List<OpenRun<T>> runs, (T From, T To)[] keep)
        where T : struct, IComparable<T>
    {
        var (closest, shortest) = (0, double.PositiveInfinity);
        for (var index = 0; index + 1 < runs.Count; index++)
        {
            var (after, before) = (runs[index].Last, runs[index + 1].First);
            if (keep.Any(span => after.CompareTo(span.To) < 0 && before.CompareTo(span.From) > 0))
                continue;

            var gap = kind.Gap(after, before);
            if (gap < shortest)
                (closest, shortest) = (index, gap);
        }

        return closest;
    }

    private static void Join<T>(List<OpenRun<T>> runs, int index, bool closing)
        where T : struct
    {
        var (earlier, later) = (runs[index], runs[index + 1]);

        // Where they meet, a run that opened up to its last goes on into the next.
        var meets = !closing && later.OpenedFromOrFirst.Equals(later.First);
        var openedFrom = meets ? earlier.OpenedFrom : later.OpenedFromOrFirst;
        runs[index] = new(earlier.First, later.Last, openedFrom);
        runs.RemoveAt(index + 1);
    }
}
