/*
 * Times the painting of each place's picture on a bitmap surface of the picture's own size, with
 * no game frame around it, and reports the median and the slowest of the places.
 */
using Quorvel.Framework;
using Quorvel.Harness;
using SkiaSharp;

namespace Quorvel.Tools;

internal static class SceneryBenchmarks
{
    private const int Runs = 3;

    [Benchmark]
    private static void PaintPlaces(Figures figures)
    {
        using var game = new TestGame();
        var times = Places.Names().Select(name => Resources.Require<Picture>(Places.SkyFolder + name)).OfType<Picture>()
            .Select(Milliseconds).ToList();
        figures.Report("place_paint_median_ms", Figures.Median(times));
        figures.Report("place_paint_worst_ms", times.Max());
    }

    private static double Milliseconds(Picture place)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)place.Size.X, (int)place.Size.Y));
        // Nothing has been painted yet: the query runs only when the next line spreads it, while
        // the surface is still open.
        var runs = Enumerable.Range(0, Runs).Select(_ => Figures.Milliseconds(() => place.Paint(surface.Canvas)));
        return Figures.Median([.. runs]);
    }
}
