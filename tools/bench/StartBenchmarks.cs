using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Quorvel.Tools;

/// <summary>How long the player waits for the splash, against the least that any program needs to show a window.</summary>
internal static class StartBenchmarks
{
    /// <summary>The argument that makes this program the baseline. It is looked at before anything else is loaded.</summary>
    public const string BareWindowArgument = "--bare-window";

    private const int Runs = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const double Mebibyte = 1 << 20;

    // The title screen has settled when the resident size has not grown for this long.
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LeastTitleTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan SamplePeriod = TimeSpan.FromMilliseconds(100);

    /// <summary>The published program, which is what a player starts; and the built one, which <c>dotnet run</c> starts.</summary>
    [Benchmark]
    public static void FirstFrame(Figures figures)
    {
        var (published, built, bare) = (new List<double>(), new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            published.Add(TimeToFirstFrame(PublishedProgram.Path, ["--data-dir"]));
            built.Add(TimeToFirstFrame("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir"]));
            bare.Add(TimeToFirstFrame("dotnet", [typeof(StartBenchmarks).Assembly.Location, BareWindowArgument]));
        }

        figures.Report("first_frame_ms", Figures.Median(published));
        figures.Report("first_frame_ratio", Figures.Median(published) / Figures.Median(bare), atMost: 2);
        figures.Report("first_frame_built_ms", Figures.Median(built));
        figures.Report("first_frame_built_ratio", Figures.Median(built) / Figures.Median(bare));
    }

    /// <summary>
    /// The peak resident size of the published program from its start on a new data folder until the title screen, with the
    /// terms over it, has settled: at least five seconds after the first frame, and then three without growing.
    /// </summary>
    [Benchmark]
    public static void TitlePeak(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(PublishedProgram.Path, ["--data-dir", folder.FullName]);
        try
        {
            WaitForFirstFrame(folder, process, watch);
            var (shown, largest, grew) = (watch.Elapsed, 0L, watch.Elapsed);
            while (watch.Elapsed - shown < LeastTitleTime || watch.Elapsed - grew < Settled)
            {
                if (watch.Elapsed > Patience || process.HasExited)
                    throw new InvalidOperationException("The title screen did not settle.");
                Thread.Sleep(SamplePeriod);
                if (StatusField(process, "VmRSS") is var resident && resident > largest + (1 << 20))
                    (largest, grew) = (resident, watch.Elapsed);
            }

            figures.Report("title_peak_rss_mb", StatusField(process, "VmHWM") / Mebibyte, atMost: 250);
            figures.Report("title_rss_mb", StatusField(process, "VmRSS") / Mebibyte);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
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
    private static double TimeToFirstFrame(string program, string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program, [.. arguments, folder.FullName]);
        try
        {
            WaitForFirstFrame(folder, process, watch);
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static void WaitForFirstFrame(DirectoryInfo folder, Process process, Stopwatch watch)
    {
        while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(MentionsFirstFrame))
        {
            if (watch.Elapsed > Patience || process is { HasExited: true, ExitCode: not 0 })
                throw new InvalidOperationException($"{Path.GetFileName(process.StartInfo.FileName)} showed no frame.");
            Thread.Sleep(4);
        }
    }

    // In bytes, from the kernel's account of the process; Linux only, as is the rest of the benchmarks' measure of memory.
    private static long StatusField(Process process, string name)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith(name + ":", StringComparison.Ordinal));
        return 1024 * long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    private static bool MentionsFirstFrame(FileInfo log)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("first frame");
    }
}
