using System.Reflection;

namespace Quorvel.Engine;

/// <summary>
/// One run of the engine, from start to quit. The thread that steps it is the main thread.
/// The engine's state is process-wide, so only one host runs at a time.
/// </summary>
public sealed class EngineHost : IDisposable
{
    private const double ClosingSeconds = 3;

    private static EngineHost? running;

    private readonly FrameContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private Task? closing;

    private EngineHost() { }

    /// <summary>Whether the game has asked to quit and is done closing.</summary>
    public bool HasFinished => closing is { IsCompleted: true };

    /// <summary>
    /// Starts, on other threads, the slow first uses of the libraries and the look through the content, which <see cref="Start"/>
    /// then finds under way or done. A program calls it as early as it can.
    /// </summary>
    public static void WarmUp(IEnumerable<Assembly> content)
    {
        Catalogue.ScanAhead(content);
        SettingsFile.WarmUp();
        SvgDrawing.WarmUp();
        Resources.WarmUp();
    }

    public static EngineHost Start(EngineOptions options)
    {
        running?.Dispose();

        Log.Sink = options.LogSink;
        Clock.Provider = options.Clock;
        Device.Platform = options.Platform;
        Sounds.Output = options.SoundOutput;
        GameRandom.Seed(options.Seed);
        Resources.Override(options.ResourceOverrides);
        Catalogue.Use(options.Content);
        StoredSettings.Open(options.DataFolder);

        running = new EngineHost();
        SynchronizationContext.SetSynchronizationContext(running.context);
        return running;
    }

    /// <summary>Runs one frame that covers the given seconds of real time.</summary>
    public void Step(double realSeconds)
    {
        ObjectDisposedException.ThrowIf(running != this, this);
        SynchronizationContext.SetSynchronizationContext(context);
        FrameLoop.Run(realSeconds, context);

        if (Device.IsQuitting && closing is null)
        {
            closing = Device.RaiseClosing().WithTimeout(ClosingSeconds);
            closing.Forget(failure => Log.Warning($"Closing did not finish: {failure.Message}"));
        }
    }

    /// <summary>Runs the quit steps, destroys every object, saves the stored settings and resets the process.</summary>
    public void Dispose()
    {
        if (running != this)
            return;
        running = null;

        SynchronizationContext.SetSynchronizationContext(context);
        Scenes.Quit();
        StoredSettings.Close();
        ProcessState.Reset();
        Log.Sink = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
