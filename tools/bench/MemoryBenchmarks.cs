using System.Diagnostics;
using Quorvel.Backend;
using Quorvel.Battle;
using Quorvel.Contract;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>What the game holds in memory: at its fullest over a tour of every chapter, and over a long idle run.</summary>
internal static class MemoryBenchmarks
{
    /// <summary>The argument that makes this program walk the tour and print its peak. It is looked at before anything else.</summary>
    public const string ChapterTourArgument = "--chapter-tour";

    private const double Mebibyte = 1 << 20;
    private const double Hour = 3600;
    private const int DrawnFramesPerStop = 20;

    /// <summary>How long auto mode may go on reaching new chapters before the heap is first measured.</summary>
    private const int MostClimbingHours = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The largest resident size of a process that opens a window, walks the lobby and plays every chapter, the endless one
    /// included, each with its boss, and the most that the atlas's textures take at any stop. It is a process of its own, so that
    /// nothing measured before counts.
    /// </summary>
    [Benchmark]
    public static void ChapterTour(Figures figures)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBenchmarks).Assembly.Location, ChapterTourArgument])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The tour did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"The tour took longer than {Patience.TotalMinutes} minutes.");
        }

        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (process.ExitCode != 0 || lines is not [.. var stops, var textures, var last]
            || !double.TryParse(textures, out var textureBytes) || !double.TryParse(last, out var peakBytes))
            throw new InvalidOperationException($"The tour failed with {process.ExitCode}: {output.Result}");
        foreach (var stop in stops)
            Console.Error.WriteLine(stop);
        figures.Report("peak_rss_mb", peakBytes / Mebibyte, atMost: 400);
        figures.Report("chapter_textures_mb_worst", textureBytes / Mebibyte, atMost: 96);
    }

    /// <summary>
    /// Walks the tour in this process, and prints the most bytes of textures at a stop and the peak resident size in bytes as
    /// its last two lines.
    /// </summary>
    public static int TourChapters()
    {
        var mostTextures = 0L;
        var (phase, peak, peakPhase) = ("the start", 0L, "");
        using (var window = GameWindow.OpenHidden())
        using (var game = TestGame.SignedIn(SceneNames.MainLobby, EveryChapter))
        {
            foreach (var actorId in GameData.Instance.ActorGameVideos.Keys)
                User.Instance.SetShowActorVideo(actorId, true);
            void Draw(int frames)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    window.Present();
                    if (Process.GetCurrentProcess().PeakWorkingSet64 is var now && now > peak)
                        (peak, peakPhase) = (now, $"{phase}, drawn frame {frame + 1} of {frames}");
                }
            }

            void Report(string stop)
            {
                var (resident, managed, textures) =
                    (Environment.WorkingSet, GC.GetGCMemoryInfo().TotalCommittedBytes, window.Renderer.Atlas.Bytes);
                mostTextures = Math.Max(mostTextures, textures);
                var parts = ResidentParts.OfThisProcess();
                var rest = resident - managed - textures - parts.CompiledCode - parts.Files;
                Console.WriteLine(
                    $"{stop}: {resident / Mebibyte:0} MiB resident, {managed / Mebibyte:0} MiB managed, {textures / Mebibyte:0} MiB of "
                    + $"textures, {parts.CompiledCode / Mebibyte:0} MiB of compiled code, {parts.Files / Mebibyte:0} MiB of files, "
                    + $"{rest / Mebibyte:0} MiB else.");
            }

            Report("The start");
            LobbyTour.Walk(game, stop =>
            {
                phase = $"the lobby's {stop}";
                Draw(DrawnFramesPerStop);
            });
            Report("The lobby");
            foreach (var chapter in (int[])[.. Enumerable.Range(Chapters.First, Chapters.Last), Chapters.Endless])
            {
                var name = chapter == Chapters.Endless ? "the endless chapter" : $"chapter {chapter}";
                game.Enter(SceneNames.MainGameMode, (MainGameApplication.PlayingChapterParameter, (object)chapter));
                game.Click(game.Battle.view.AutoModeButton.Object);
                phase = $"{name}, fighting";
                Draw(8 * DrawnFramesPerStop);
                game.SpawnBoss();
                phase = $"{name}, its boss";
                Draw(4 * DrawnFramesPerStop);
                Report(chapter == Chapters.Endless ? "The endless chapter" : $"Chapter {chapter}");
                game.Enter(SceneNames.MainLobby);
                phase = $"the lobby after {name}";
                Draw(DrawnFramesPerStop);
            }
        }

        Console.WriteLine($"The peak resident size, {peak / Mebibyte:0} MiB, was reached in {peakPhase}.");
        Console.WriteLine(mostTextures);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }

    /// <summary>
    /// How much the managed heap grows over seven hours of a battle left to auto mode, each end measured after a full collection.
    /// Runs end by themselves and the next begins, as they do for a player who lets the game play. The seven hours begin once
    /// the player has stopped climbing: a chapter reached for the first time loads its monsters, boss, maps and sounds, which
    /// the resource caches keep, and that is not growth.
    /// </summary>
    [Benchmark]
    public static void AutoModeHeap(Figures figures)
    {
        using var game = TestGame.InBattle(chapter: 5, account: TestAccounts.Advanced);
        game.Click(game.Battle.view.AutoModeButton.Object);
        Input.MovePointer(TestGame.EmptyField);

        var (runs, kills, killsInRun) = (0, 0d, 0d);
        void Play(double seconds)
        {
            for (var minute = 0; minute < seconds / 60; minute++)
            {
                game.Run(60);
                var count = MainGameModel.MonsterKillCount;
                (runs, kills, killsInRun) = count < killsInRun ? (runs + 1, kills + count, count) : (runs, kills + count - killsInRun, count);
            }
        }

        var hours = 0;
        for (var chapter = -1; chapter != User.Instance.Chapter; hours++)
        {
            if (hours == MostClimbingHours)
                throw new InvalidOperationException($"Auto mode still climbed after {MostClimbingHours} hours.");
            chapter = User.Instance.Chapter;
            Play(Hour);
        }

        var settled = HeapBytes();
        (runs, kills) = (0, 0);
        Play(7 * Hour);
        var later = HeapBytes();

        figures.Report("auto_mode_hours_to_settle", hours);
        figures.Report("auto_mode_settled_chapter", User.Instance.Chapter);
        figures.Report("heap_settled_mb", settled / Mebibyte);
        figures.Report("heap_seven_hours_later_mb", later / Mebibyte);
        figures.Report("auto_mode_runs_in_seven_hours", runs, atLeast: 1);
        figures.Report("auto_mode_kills_in_seven_hours", kills, atLeast: 1000);
        figures.Report("heap_growth_percent", 100 * (later - settled) / settled, atMost: 5);
    }

    // An advanced player who has reached the last chapter, so that each can be played.
    private static void EveryChapter(Account account)
    {
        TestAccounts.Advanced(account);
        (account.Chapter, account.Level) = (Chapters.Last, GameData.Instance.GetClassNameInfo(Chapters.Last).maxLevel);
    }

    private static double HeapBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
