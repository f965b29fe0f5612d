/*
 * Times the loading of the design tables, then counts the bytes allocated by reading every stat.
 */
using Quorvel.Data;

namespace Quorvel.Tools;

/// <summary>How long the design tables take to load, and what a stat sum costs the frames that read it.</summary>
internal static class DesignDataBenchmarks
{
    private const int Runs = 9;

    [Benchmark]
    public static void Tables(Figures figures)
    {
        // Must stay ahead of the warm loads, or it would no longer time a first one.
        figures.Report("tables_first_load_ms", LoadMilliseconds());
        var warm = Enumerable.Range(0, Runs).Select(_ => LoadMilliseconds()).ToList();
        figures.Report("tables_load_ms", Figures.Median(warm), atMost: 100);

        using var game = new TestGame();
        var types = Enum.GetValues<User.StatType>();
        // One uncounted pass, so that allocations made only on first use do not break the limit of
        // 0.
        SumEveryStat();
        figures.Report("stat_sums_bytes", Figures.BytesPerRun(1000, SumEveryStat), atMost: 0);

        void SumEveryStat()
        {
            foreach (var type in types)
                GameData.Instance.GetStatValue(type);
        }
    }

    private static double LoadMilliseconds()
    {
        using var game = new TestGame();
        return Figures.Milliseconds(() => _ = GameData.Instance);
    }
}
