using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>What a figure costs when it first appears, and what animators and tweens cost from then on.</summary>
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

    [Benchmark]
    public static void Playing(Figures figures)
    {
        using var game = new TestGame();
        for (var i = 0; i < 1000; i++)
        {
            var animator = new Animator("Animators/Monster", "walker/clerk");
            var walker = new SceneObject("Walker").With(new SpriteRenderer(), animator).EnterScene();
            animator.SetBool("IsMove", true);
            walker.Transform.TweenLocalPosition(Vector3.One, 1).Looped(Tween.Forever, LoopKind.Yoyo);
        }
        game.Run(1);
        figures.Report("animation_bytes_per_frame", Figures.BytesPerRun(120, () => game.Step()), atMost: 0);
    }
}
