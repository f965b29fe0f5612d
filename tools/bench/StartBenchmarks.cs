using System.Diagnostics;
using Raylib_cs;

namespace Quorvel.Tools;

/// <summary>How long the player waits for the splash, against the least that any program needs to show a window.</summary>
internal static class StartBenchmarks
{
    /// <summary>The argument that makes this program the baseline. It is looked at before anything else is loaded.</summary>
    public const string BareWindowArgument = "--bare-window";

    private const int Runs = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Benchmark]
    public static void FirstFrame(Figures figures)
    {
        var (game, bare) = (new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            game.Add(TimeToFirstFrame(typeof(GameWindow).Assembly.Location, "--data-dir"));
            bare.Add(TimeToFirstFrame(typeof(StartBenchmarks).Assembly.Location, BareWindowArgument));
        }

        figures.Report("first_frame_ms", Figures.Median(game));
        figures.Report("first_frame_ratio", Figures.Median(game) / Figures.Median(bare), atMost: 3);
    }

    [Benchmark]
    public static void TitleScreen(Figures figures)
    {
        using var game = new TestGame();
        game.OpenIntroUpToSelector();
        game.Click("Guest/Button");
        game.RunUntilShown("StartButton");
        game.Run(3);

        // Short of the next story slide, which brings a new text.
        game.Click("Story");
        game.Run(1);
        figures.Report("title_bytes_per_frame", Figures.BytesPerRun(200, () => game.Step()), atMost: 0);
    }

    /// <summary>Shows one empty frame, and says so in a log file as the game does.</summary>
    public static int ShowBareWindow(string folder)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(800, 1280, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        File.WriteAllText(Path.Combine(folder, "bare.log"), "The first frame is on the screen.");
        Raylib.CloseWindow();
        return 0;
    }

    // On a new data folder, which is the slowest start there is.
    private static double TimeToFirstFrame(string program, string folderOption)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start("dotnet", [program, folderOption, folder.FullName]);
        try
        {
            while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(MentionsFirstFrame))
            {
                if (watch.Elapsed > Patience || process is { HasExited: true, ExitCode: not 0 })
                    throw new InvalidOperationException($"{Path.GetFileName(program)} showed no frame.");
                Thread.Sleep(4);
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool MentionsFirstFrame(FileInfo log)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("first frame");
    }
}
