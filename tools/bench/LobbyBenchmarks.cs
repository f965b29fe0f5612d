using Quorvel.Data;
using Quorvel.Lobby;

namespace Quorvel.Tools;

/// <summary>The hitch when a panel of the lobby opens.</summary>
internal static class LobbyBenchmarks
{
    private const int FramesWatched = 20;
    private const double LimitMilliseconds = 33;

    /// <summary>The clicks that lead to each panel and window from the main screen; the last one is timed.</summary>
    private static readonly string[][] Routes =
    [
        .. LobbyPanels.All.Select(panel => new[] { panel.Button }),
        ["MailButton"], ["RankButton"], ["RankButton", "ChatButton"],
        ["MenuButton", "Buttons/Story"], ["MenuButton", "Buttons/Guide"], ["MenuButton", "Buttons/Setting"],
        ["MenuButton", "Buttons/Coupon"], ["MenuButton", "Buttons/Creators"],
    ];

    /// <summary>The longest frame, as <see cref="PacedFrames"/> times it, while any panel opens for the first time.</summary>
    [Benchmark]
    public static void PanelOpening(Figures figures)
    {
        using var frames = new PacedFrames();
        using var game = LobbyTour.Start(TestAccounts.Advanced, "en", hasCompany: true);
        Watch(count: 180);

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

        double Watch(int count) => frames.Worst(game, count);
    }
}
