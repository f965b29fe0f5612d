using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>What painting a frame costs: a figure's first, which also reads its drawing, and any later one.</summary>
internal static class FigureBenchmarks
{
    [Benchmark]
    public static void Painting(Figures figures)
    {
        using var game = new TestGame();
        using var surface = SKSurface.Create(new SKImageInfo(600, 600));
        surface.Canvas.Translate(300, 500);
        List<double> PaintAll() =>
            [.. Figure.All().Select(figure => Figures.Milliseconds(() => figure.Pose().Paint(surface.Canvas)))];

        figures.Report("figure_first_frame_ms", Figures.Median(PaintAll()));
        figures.Report("figure_frame_ms", Figures.Median(PaintAll()));
    }
}
