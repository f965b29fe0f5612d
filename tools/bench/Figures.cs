using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Measures, and prints one "name value" line per figure.</summary>
internal sealed class Figures
{
    /// <summary>Whether every figure so far has kept to its limit.</summary>
    public bool AreWithinLimits { get; private set; } = true;

    /// <summary>The mean number of bytes that this thread allocates in one run of an action.</summary>
    public static double BytesPerRun(int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle sample, which other work on the machine disturbs less than it does the mean.</summary>
    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 50);

    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);

    /// <summary>Prints a figure. One beyond its limit is also named on the error stream, and fails the command.</summary>
    public void Report(
        string name, double value, double atMost = double.PositiveInfinity, double atLeast = double.NegativeInfinity)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value <= atMost && value >= atLeast)
            return;

        Console.Error.WriteLine(
            value < atLeast ? $"{name} is below its limit of {atLeast}." : $"{name} is above its limit of {atMost}.");
        AreWithinLimits = false;
    }
}
