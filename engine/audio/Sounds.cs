namespace Quorvel.Engine;

/// <summary>What all sound sources share.</summary>
public static class Sounds
{
    private static double? pausedAt;
    private static double pausedSeconds;

    static Sounds() => ProcessState.OnReset(() =>
    {
        pausedAt = null;
        pausedSeconds = 0;
    });

    /// <summary>
    /// Holds everything that is playing. A one-shot started meanwhile, such as a button's click, is still heard.
    /// </summary>
    public static bool IsPaused
    {
        get => pausedAt is not null;
        set
        {
            if (value == IsPaused)
                return;
            pausedSeconds += GameTime.RealNow - pausedAt ?? 0;
            pausedAt = value ? GameTime.RealNow : null;
            Output?.SetPaused(value);
        }
    }

    /// <summary>None in a silent run.</summary>
    internal static ISoundOutput? Output { get; set; }

    /// <summary>Real time less the pauses.</summary>
    internal static double Now => (pausedAt ?? GameTime.RealNow) - pausedSeconds;
}
