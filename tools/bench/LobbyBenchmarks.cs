using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The hitch when a panel of the lobby opens.</summary>
internal static class LobbyBenchmarks
{
    private const int FramesWatched = 20;

    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>The clicks that lead to each panel from the main screen; the last one is timed.</summary>
    private static readonly string[][] Routes =
    [
        ["StatButton"], ["AlbumButton"], ["PetButton"], ["InventoryButton"], ["ShopButton"], ["MissionButton"],
        ["AttendanceButton"], ["GiftButton"], ["AdsButton"], ["VipButton"], ["RoomButton"], ["MenuButton"],
        ["MailButton"], ["RankButton"], ["RankButton", "ChatButton"],
        ["MenuButton", "Buttons/Story"], ["MenuButton", "Buttons/Guide"], ["MenuButton", "Buttons/Setting"],
        ["MenuButton", "Buttons/Coupon"], ["MenuButton", "Buttons/Creators"],
    ];

    /// <summary>
    /// The longest frame while any panel opens for the first time. A frame counts up to where the graphics card takes over:
    /// the game's step, the list of quads, and the painting of pictures that were never shown.
    /// </summary>
    [Benchmark]
    public static void PanelOpening(Figures figures)
    {
        using var window = GameWindow.OpenHidden();
        using var game = LobbyTour.Start(TestAccounts.Advanced, "en", hasCompany: true);
        Watch(frames: 180);

        var worst = 0d;
        foreach (var route in Routes)
        {
            foreach (var path in route[..^1])
            {
                game.Click(path);
                Watch(FramesWatched);
            }

            game.PressAt(game.PointOn(game.Find(route[^1])));
            Input.SetPointerHeld(false);
            var ms = Watch(FramesWatched);
            Console.WriteLine($"DBG {route[^1]} {ms:0.0} {dbg}");
            worst = Math.Max(worst, ms);
            if (game.IsShown("AttendanceWindow"))
                game.Click("CloseButton");
            while (Quorvel.Data.GameData.Instance.ExitFunctionStack.Count > 0)
                game.PressBack();
            Watch(FramesWatched);
        }

        figures.Report("panel_open_worst_ms", worst, atMost: 33);

        double Watch(int frames) => Enumerable.Range(0, frames).Max(i => Frame(i));

        // Paced as the real program is, so that the background painters get their time.
        double Frame(int i)
        {
            var a = Figures.Milliseconds(() => game.Step());
            var b = Figures.Milliseconds(() => DrawPasses.Collect(window.DrawList, Device.ScreenSize));
            var c = Figures.Milliseconds(() => window.Renderer.Atlas.Prepare(window.DrawList));
            if (i == 0) dbg = "";
            if (a + b + c > 8) dbg += $"[{i}: {a:0} {b:0} {c:0}]";
            Thread.Sleep(FramePeriod);
            return a + b + c;
        }
    }
    static string dbg = "";
}
