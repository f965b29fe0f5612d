using Quorvel.Battle;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>A busy battle: an endless fever, auto mode, ten clicks a second and the growth panel open.</summary>
internal static class BattleBenchmarks
{
    private const int FramesPerSecond = 60;
    private const int FramesPerClick = FramesPerSecond / 10;
    private const int WarmUpFrames = 120 * FramesPerSecond;
    private const int MeasuredFrames = 120 * FramesPerSecond;
    private const int DrawnFrames = 300;

    [Benchmark]
    public static void Simulation(Figures figures)
    {
        using var game = StartBattle();
        var frame = () => PlayFrame(game);
        Figures.BytesPerRun(WarmUpFrames, frame);

        var times = new List<double>(MeasuredFrames);
        var bytes = Figures.BytesPerRun(MeasuredFrames, () => times.Add(Figures.Milliseconds(frame)));
        figures.Report("battle_update_p99_ms", Figures.Percentile(times, 99), atMost: 1.5);
        figures.Report("battle_bytes_per_frame", bytes, atMost: 2048);
        figures.Report("simulation_speed", MeasuredFrames * 1000.0 / FramesPerSecond / times.Sum(), atLeast: 100);
        figures.Report("battle_kills", MainGameModel.MonsterKillCount, atLeast: 100);
    }

    [Benchmark]
    public static void Drawing(Figures figures)
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartBattle();
        Figures.BytesPerRun(20 * FramesPerSecond, () => PlayFrame(game));

        var (frameTime, bareTime) = BareLoop.Compare(window, DrawnFrames, () =>
        {
            PlayFrame(game);
            window.Present();
        });
        figures.Report("battle_draw_ratio", frameTime / bareTime, atMost: 1.5);
        figures.Report("battle_frame_ms", frameTime);
        figures.Report("battle_quads", window.DrawList.Quads.Length);
        figures.Report("battle_batches", window.Renderer.Batches);
    }

    // In a chapter whose boss is out of reach, so that the run lasts.
    private static TestGame StartBattle()
    {
        var game = TestGame.InBattle(
            chapter: 3, account: account => (account.Level, account.StatLevels[StatIds.AttackPower]) = (70, 60));
        game.Click(game.Battle.view.AutoModeButton.Object);
        Input.MovePointer(TestGame.EmptyField);
        return game;
    }

    private static void PlayFrame(TestGame game)
    {
        var battle = game.Battle;
        if (battle.model.CurrentFeverState != MainGameModel.FeverState.Fever)
        {
            battle.model.CurrentFeverState = MainGameModel.FeverState.Ready;
            battle.controller.StartFever();
        }

        Input.SetPointerHeld(GameTime.Frame % FramesPerClick == 0);
        game.Step();
    }
}
