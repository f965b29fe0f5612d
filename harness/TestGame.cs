using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Harness;

/// <summary>
/// The whole game without a window, on a data folder and a clock of its own, stepped faster than real time and repeatably.
/// An error in the log that was not expected ends the run with an exception.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A Wednesday noon in the middle of a month, so that no reset is near.</summary>
    private static readonly DateTimeOffset DefaultStartTime = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private readonly EngineOptions options;
    private readonly LogWatch log = new();
    private EngineHost host;

    /// <summary>Starts the game with no scene. The options' data folder, clock, platform and log are replaced by its own.</summary>
    public TestGame(EngineOptions? options = null)
    {
        this.options = (options ?? new EngineOptions()) with
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Platform = Platform,
            LogSink = log.Add,
        };
        Backend = new TestBackend(DataFolder, Clock, this.options.Seed);
        host = StartHost();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    /// <summary>The device's clock. It advances with the frames, and can be pushed further.</summary>
    public FakeTimeProvider Clock { get; } = new(DefaultStartTime);

    /// <summary>The back end that the game is connected to. It outlives a relaunch.</summary>
    public TestBackend Backend { get; }

    public HeadlessPlatform Platform { get; } = new();

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged => log.Entries;

    /// <summary>Whether the game has asked to quit and is done closing.</summary>
    public bool HasFinished => host.HasFinished;

    /// <inheritdoc cref="LogWatch.Expect"/>
    public void ExpectError(string fragment) => log.Expect(fragment);

    /// <inheritdoc cref="LogWatch.Allow"/>
    public void AllowErrors(string fragment = "") => log.Allow(fragment);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
            host.Step(1 / FramesPerSecond);
            log.ThrowIfUnexpected();
        }
    }

    /// <summary>Plays for seconds of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays until a condition holds, failing when it does not within the given seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Not within {seconds} s, in scene '{Scenes.CurrentName}': {description}");
            Step();
        }
    }

    /// <summary>Plays until a task has ended, and passes on its failure.</summary>
    public void Await(Task task, double seconds = 30)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Loads a scene directly and runs its first frame.</summary>
    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Step();
    }

    /// <summary>Closes the game as closing its window does, and starts it again on the same files with no scene.</summary>
    /// <param name="whileClosed">Done to the files while no game has them open.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Device.Quit();
        RunUntil(() => host.HasFinished);
        host.Dispose();
        whileClosed?.Invoke();
        host = StartHost();
    }

    public void Dispose()
    {
        host.Dispose();
        Backend.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        log.Verify();
    }

    private EngineHost StartHost()
    {
        var started = QuorvelGame.Start(options);
        CloudLink.Connect(Backend.Connect(network: Network));
        return started;
    }
}
