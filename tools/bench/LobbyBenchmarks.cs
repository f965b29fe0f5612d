using Quorvel.Data;

namespace Quorvel.Tools;

/// <summary>The hitch when a panel of the lobby opens.</summary>
internal static class LobbyBenchmarks
{
    private const int FramesWatched = 20;
    private const double LimitMilliseconds = 33;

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
        using var atlas = new PictureAtlas(new NoTextures());
        var quads = new DrawList();
        using var game = LobbyTour.Start(TestAccounts.Advanced, "en", hasCompany: true);
        Watch(frames: 180);

        List<double> hitches = [];
        foreach (var route in Routes)
        {
            foreach (var path in route[..^1])
            {
                game.Click(path);
                Watch(FramesWatched);
            }

            game.PressAt(game.PointOn(game.Find(route[^1])));
            Input.SetPointerHeld(false);
            hitches.Add(Watch(FramesWatched));
            if (game.IsShown("AttendanceWindow"))
                game.Click("CloseButton");
            while (GameData.Instance.ExitFunctionStack.Count > 0)
                game.PressBack();
            Watch(FramesWatched);
        }

        foreach (var (route, hitch) in Routes.Zip(hitches).Where(panel => panel.Second > LimitMilliseconds))
            Console.Error.WriteLine($"The panel behind '{route[^1]}' took {hitch:0} ms.");
        figures.Report("panel_open_median_ms", Figures.Median(hitches));
        figures.Report("panel_open_worst_ms", hitches.Max(), atMost: LimitMilliseconds);

        double Watch(int frames) => Enumerable.Range(0, frames).Max(_ => Frame());

        // Paced as the real program is, so that the background painters get their time.
        double Frame()
        {
            var milliseconds = Figures.Milliseconds(() =>
            {
                game.Step();
                DrawPasses.Collect(quads, Device.ScreenSize);
                atlas.Prepare(quads);
            });
            Thread.Sleep(FramePeriod);
            return milliseconds;
        }
    }

    /// <summary>Leaves out the graphics driver, which on a virtual screen is emulated and slow.</summary>
    private sealed class NoTextures : ITextureStore
    {
        public uint Create(int width, int height) => 1;

        public void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
        }

        public void Delete(uint texture)
        {
        }
    }
}
