/*
 * Measures what one battle frame costs, in an ordinary battle and in a boss fight, first as
 * simulation alone and then with drawing. Each benchmark pairs a way to start the game with
 * MeasureSimulation or MeasureDrawing, and both of these advance it through PlayFrame. PlayFrame
 * renews the fever and the barrier, so the load stays high however long the run is. The pointer
 * and the game's clock are static state, so the start methods must place the pointer before the
 * first frame is played.
 */
using Quorvel.Battle;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>A busy battle: an endless fever, the barrier, auto mode, ten clicks a second and the growth panel open.</summary>
internal static class BattleBenchmarks
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// 60 / 10 = 6, so the pointer is down for one frame and up for the next five.
    /// </summary>
    private const int FramesPerClick = FramesPerSecond / 10;
    private const int WarmUpFrames = 120 * FramesPerSecond;
    private const int MeasuredFrames = 120 * FramesPerSecond;
    private const int DrawnFrames = 300;
    private const string BossPrefix = "boss_";

    [Benchmark]
    public static void Simulation(Figures figures)
    {
        using var game = StartBattle();
        MeasureSimulation(figures, game, prefix: "");
        // The lower limit fails a run in which the battle stalled and its frames were cheap for
        // that reason.
        figures.Report("battle_kills", MainGameModel.MonsterKillCount, atLeast: 100);
    }

    [Benchmark]
    public static void Drawing(Figures figures) => MeasureDrawing(figures, StartBattle, prefix: "");

    /// <summary>The same figures with a boss, four pets and four partners on the field.</summary>
    [Benchmark]
    public static void BossSimulation(Figures figures)
    {
        using var game = StartBossFight();
        MeasureSimulation(figures, game, BossPrefix);

        var view = game.Battle.view;
        var allies = view.PetActors.Count(pet => pet.Data is not null)
            + view.PartnersView.Count(partner => partner.Object.IsActive);
        // A missing boss counts as 0, which breaks the limit of 8 just as a lost pet or partner
        // does.
        figures.Report("boss_allies_at_end", view.BossActor is null ? 0 : allies, atLeast: 8);
    }

    [Benchmark]
    public static void BossDrawing(Figures figures) => MeasureDrawing(figures, StartBossFight, BossPrefix);

    private static void MeasureSimulation(Figures figures, TestGame game, string prefix)
    {
        var frame = () => PlayFrame(game);
        // The result is dropped, since these 7200 frames only bring the battle up to its usual
        // load.
        Figures.BytesPerRun(WarmUpFrames, frame);

        // The full capacity is reserved here, because a list growing during the run would add to
        // the bytes measured.
        var times = new List<double>(MeasuredFrames);
        var bytes = Figures.BytesPerRun(MeasuredFrames, () => times.Add(Figures.Milliseconds(frame)));
        figures.Report(prefix + "battle_update_p99_ms", Figures.Percentile(times, 99), atMost: 1.5);
        figures.Report(prefix + "battle_bytes_per_frame", bytes, atMost: 2048);
        // Game time over time spent: 7200 frames are 120,000 ms of play, so a speed of 100 allows
        // them 1200 ms in all.
        figures.Report(prefix + "simulation_speed", MeasuredFrames * 1000.0 / FramesPerSecond / times.Sum(), atLeast: 100);
    }

    /// <summary>
    /// Takes a delegate and not a started game, so that the window is open before the game starts
    /// and is disposed after it.
    /// </summary>
    private static void MeasureDrawing(Figures figures, Func<TestGame> start, string prefix)
    {
        using var window = GameWindow.OpenHidden();
        using var game = start();
        Figures.BytesPerRun(20 * FramesPerSecond, () => PlayFrame(game));

        var (frameTime, bareTime) = BareLoop.Compare(window, DrawnFrames, () =>
        {
            PlayFrame(game);
            window.Present();
        });
        // Only the ratio to the bare loop has a limit; the figures below are just printed.
        figures.Report(prefix + "battle_draw_ratio", frameTime / bareTime, atMost: 1.5);
        figures.Report(prefix + "battle_frame_ms", frameTime);
        figures.Report(prefix + "battle_quads", window.DrawList.Quads.Length);
        figures.Report(prefix + "battle_batches", window.Renderer.Batches);
    }

    // In a chapter whose boss is out of reach, so that the run lasts.
    private static TestGame StartBattle()
    {
        var game = TestGame.InBattle(
            chapter: 3, account: account => (account.Level, account.StatLevels[StatIds.AttackPower]) = (70, 60));
        game.Click(game.Battle.view.AutoModeButton.Object);
        // PlayFrame presses the pointer but never moves it, so its clicks land wherever it is left
        // here.
        Input.MovePointer(TestGame.EmptyField);
        return game;
    }

    // Nobody can win it, so that it lasts.
    private static TestGame StartBossFight()
    {
        var game = TestGame.InBattle(account: TestAccounts.FullSquad);
        game.Click(game.Battle.view.AutoModeButton.Object);
        game.Click(game.Battle.view.UITeamSkillButtonView.Object);
        foreach (var slot in game.Battle.view.PetActors)
            slot.Data?.currentHp = double.MaxValue;

        var boss = game.RecordOf(game.SpawnBoss());
        (boss.currentHp, boss.maxHp, boss.attackPower) = (1e30, 1e30, 1);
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

        // Each tick of the barrier's cooldown changes the player record, and so wakes the HUD.
        if (!battle.model.BarrierSkill.CooldownTimer.IsCoolDown)
        {
            battle.model.CurrentCountToUseBarrier = battle.model.minCountToUseBarrier;
            battle.controller.UseBarrierSkill();
        }

        // Set before the step, so that the step sees it: down on frames 0, 6 and 12, up between
        // them.
        Input.SetPointerHeld(GameTime.Frame % FramesPerClick == 0);
        game.Step();
    }
}
