using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>Holds the loop to 60 frames a second by sleeping.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan? due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one. The first is due at once.</summary>
    public double WaitForNextFrame()
    {
        // Counting from when the last frame was due, not from when it came, makes up for a sleep that ran long.
        due = due + Period ?? clock.Elapsed;
        var wait = due.Value - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else if (wait < -Period)
            due = clock.Elapsed;

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (lastFrame - previous).TotalSeconds;
    }
}
