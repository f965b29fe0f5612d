namespace Quorvel.Engine;

/// <summary>The game clock, which the time scale stretches or stops, and real time beside it. All in seconds.</summary>
public static class GameTime
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsDelta = 0.02f;

    // After a stall the game slows down rather than leaps.
    private const double LongestFrame = 1.0 / 3;

    // Frame lengths do not sum exactly: without this, six frames at 60 a second could fall short of 0.1 s.
    private const double Tolerance = 1e-6;

    private static double physicsTime;
    private static float frameDelta;

    static GameTime() => ProcessState.OnReset(() =>
    {
        Now = RealNow = physicsTime = 0;
        frameDelta = RealDelta = 0;
        Frame = 0;
        Scale = 1;
    });

    /// <summary>Game time since the program started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the program started, as of this frame.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The game time that this frame, or inside a physics step that step, covers.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsDelta : frameDelta;

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on; 0 stops the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>Whether game time has come to a moment, forgiving the rounding of frame lengths.</summary>
    public static bool HasReached(double time) => Now + Tolerance >= time;

    /// <summary>Whether real time has come to a moment, forgiving the rounding of frame lengths.</summary>
    public static bool HasReachedReal(double time) => RealNow + Tolerance >= time;

    internal static void BeginFrame(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)realSeconds;
        Now += gameSeconds;
        frameDelta = (float)gameSeconds;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the physics steps otherwise.</summary>
    internal static bool TakePhysicsStep()
    {
        IsInPhysicsStep = Scale > 0 && HasReached(physicsTime + PhysicsDelta);
        if (IsInPhysicsStep)
            physicsTime += PhysicsDelta;
        return IsInPhysicsStep;
    }
}
