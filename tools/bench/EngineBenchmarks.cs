/*
 * Draws a crowd of animated, moving walkers behind a scrolling list, and compares its frames with
 * those of a bare loop in the same window. EnterCrowd and EnterList fill the scene once; after
 * that its endless tweens and animators keep it changing while Frame steps and presents it.
 */
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The cost of the engine itself, on a scene far busier than any of the game's.</summary>
internal static class EngineBenchmarks
{
    private const int Columns = 40;
    private const int Rows = 25;
    private const int ListRows = 100;
    private const int MeasuredFrames = 200;

    [Benchmark]
    public static void BusyScene(Figures figures)
    {
        using var window = GameWindow.OpenHidden();
        using var game = new TestGame();
        EnterCrowd();
        EnterList();

        void Frame()
        {
            game.Step();
            window.Present();
        }

        // Runs before the bytes are counted, so that its frames absorb what is allocated only
        // once. With a limit of 0, a single allocation in the 200 counted frames fails the figure.
        var (frameTime, bareTime) = BareLoop.Compare(window, MeasuredFrames, Frame);
        figures.Report("engine_bytes_per_frame", Figures.BytesPerRun(MeasuredFrames, Frame), atMost: 0);
        figures.Report("engine_draw_ratio", frameTime / bareTime, atMost: 1.25);
        figures.Report("engine_frame_ms", frameTime);
        figures.Report("engine_quads", window.DrawList.Quads.Length);
        figures.Report("engine_batches", window.Renderer.Batches);
    }

    // The figures are as large on the screen as monsters are where they appear, which is the least that they ever are.
    private static void EnterCrowd()
    {
        SceneObject.Create("Camera").At(0, 0, -10).Add(new Camera { FocalLength = 888, BackgroundColor = Theme.Panel });
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Fills the grid row by row: i = 45 gives row 1, column 5, and so x = (5 - 20) * 1.4 =
            // -21 and y = 2.2 - 12 = -9.8.
            var (row, column) = Math.DivRem(i, Columns);
            var place = new Vector3((column - Columns / 2) * 1.4f, row * 2.2f - 12, GameRandom.Range(55f, 65f));
            var animator = new Animator("Animators/Monster", "walker/nurse") { Speed = GameRandom.Range(0.7f, 1.3f) };
            var walker = SceneObject.Create("Walker").At(place.X, place.Y, place.Z).With(new SpriteRenderer(), animator);
            animator.SetBool("IsMove", true);
            walker.Transform.TweenLocalPosition(place + new Vector3(1, 0, -2), GameRandom.Range(0.5f, 1.5f))
                .Looped(Tween.Forever, LoopKind.Yoyo);
        }
    }

    private static void EnterList()
    {
        var list = Ui.List("List", [.. Enumerable.Range(1, ListRows).Select(ListRow)]).Stretch(12, 860, 12, 12);
        Ui.Canvas("Canvas", 0, list).EnterScene();
        var scroll = list.Require<ScrollView>();
        // Linear easing keeps the list moving at an even speed over nine tenths of its rows'
        // height and back, so that rows keep entering and leaving the view.
        Tweens.To(scroll, () => scroll.Offset, offset => scroll.Offset = offset, ListRows * Theme.RowHeight * 0.9f, 3)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    /// <summary>
    /// Each row has text of its own: number 2 gives "Supply Run Lv 2" and a price of 37.
    /// </summary>
    private static SceneObject ListRow(int number) => Ui.Card(
        "Row",
        Ui.Slot("Slot", "hourglass"),
        Ui.Heading("Name").Text($"Supply Run Lv {number}").Share(),
        Ui.PriceButton("Price", "coin").Text($"{number * 18.5:0.00} A")).AsRow().Pad(10, 0);
}
