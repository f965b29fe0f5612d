namespace Quorvel.Engine.Tests;

/// <summary>The bare engine, with this assembly's templates and scenes. An unexpected error in the log fails the test.</summary>
public sealed partial class TestEngine : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly EngineHost host;

    public TestEngine(EngineOptions? options = null) =>
        host = EngineHost.Start(
            (options ?? new EngineOptions()) with { Content = [typeof(TestEngine).Assembly], LogSink = Log.Add });

    public LogWatch Log { get; } = new();

    public bool HasFinished => host.HasFinished;

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step(frameSeconds);
            Log.ThrowIfUnexpected();
        }
    }

    /// <summary>Runs for seconds of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        host.Dispose();
        Log.Verify();
    }
}
