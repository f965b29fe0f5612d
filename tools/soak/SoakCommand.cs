/*
 * Reads a seed and a number of hours, plays the soak for that long, and turns the result into
 * reported figures. Failures are printed to the error stream as they are handed over, and the exit
 * code is 0 only if the figures keep within their limits.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>The <c>soak</c> command, which plays the whole game without a window as a careless player on a bad network.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first account's seed.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "The game hours to play.", DefaultValueFactory = _ => 100 };
        var command = new Command("soak", "Plays until the game breaks or the hours are played, and prints the failures.")
        {
            seed, hours,
        };
        // Negative hours are raised to 0.
        command.SetAction(given => Run(given.GetValue(seed), TimeSpan.FromHours(Math.Max(0, given.GetValue(hours)))));
        return command;
    }

    private static int Run(int seed, TimeSpan length)
    {
        var figures = new Figures();
        var watch = Stopwatch.StartNew();
        var result = Soak.Play(seed, length, failure => Console.Error.WriteLine($"Soak failure, {failure}"));
        // The margin of 0.01 allows for rounding: 100 hours pass from 99.99 on, while a run that
        // stopped early fails here.
        figures.Report("soak_hours", result.Hours, atLeast: length.TotalHours - 0.01);
        figures.Report("soak_failures", result.Failures.Count, atMost: 0);
        // Has no limit and is only reported. 100 hours played in 60 real seconds give 6000.
        figures.Report("soak_game_seconds_per_second", result.Hours * 3600 / watch.Elapsed.TotalSeconds);
        return figures.AreWithinLimits ? 0 : 1;
    }
}
