using System.Diagnostics;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>How long the player waits between the lobby and a battle, with every frame drawn.</summary>
internal static class SceneChangeBenchmarks
{
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// From the click that confirms the battle to its first frame on the screen, including the time for which the loading
    /// picture stays. It is the process's first battle, the slowest one.
    /// </summary>
    [Benchmark]
    public static void SceneChange(Figures figures)
    {
        using var window = GameWindow.OpenHidden();
        using var game = TestGame.SignedIn(SceneNames.MainLobby, TestAccounts.Advanced);
        foreach (var actorId in GameData.Instance.ActorGameVideos.Keys)
            User.Instance.SetShowActorVideo(actorId, true);

        // Each frame lasts as long as the one before took, as in the real program.
        void Frame()
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Present();
            if (FramePeriod - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            game.FramesPerSecond = 1 / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        game.Click("BattleButton");
        for (var frame = 0; frame < 60; frame++)
            Frame();

        var milliseconds = Figures.Milliseconds(() =>
        {
            game.Click("Buttons/First");
            while (Scenes.CurrentName != SceneNames.MainGameMode)
                Frame();
        });
        figures.Report("scene_change_ms", milliseconds, atMost: 1000);
    }
}
