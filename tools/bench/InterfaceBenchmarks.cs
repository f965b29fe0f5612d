using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>What a screen costs in a run without a window.</summary>
internal static class InterfaceBenchmarks
{
    private const int Rows = 100;
    private const int Frames = 20_000;

    /// <summary>A long list of rows whose bars move in every frame, as the growth panel's do.</summary>
    [Benchmark]
    public static void Interface(Figures figures)
    {
        using var game = new TestGame();
        var list = Ui.List("List", [.. Enumerable.Range(0, Rows).Select(Row)]);
        Ui.Canvas("Canvas", 0, list).EnterScene();
        var bars = list.GetAllInChildren<Image>().FindAll(image => image.Name == "Fill");

        void Frame()
        {
            foreach (var bar in bars)
                bar.FillAmount = (float)(GameTime.Now % 1);
            game.Step();
        }

        Figures.BytesPerRun(Frames, Frame);
        var bytes = 0d;
        var milliseconds = Figures.Milliseconds(() => bytes = Figures.BytesPerRun(Frames, Frame));
        figures.Report("interface_microseconds_per_frame", 1000 * milliseconds / Frames);
        figures.Report("interface_bytes_per_frame", bytes, atMost: 0);
    }

    private static SceneObject Row(int index) => Ui.Card($"Row{index}",
        Ui.Slot("Slot", "crate"),
        Ui.Column(Ui.Number("Name").Text($"{index}"), Ui.Bar("Bar")).Share(),
        Ui.PriceButton("Price", "coin").Notifies("row")).AsRow();
}
