using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>One state of a controller, shared by every animator that uses it.</summary>
internal sealed class AnimatorState
{
    public required string Name { get; init; }

    /// <summary>Null for a state that only waits; it counts as one second long.</summary>
    public required AnimationClip? Clip { get; init; }

    /// <summary>Whether the clip poses the controller's figure; otherwise it keys children or flips pictures.</summary>
    public required bool PosesFigure { get; init; }

    /// <summary>The clip's events and the state's own, in order of time.</summary>
    public required AnimationEvent[] Events { get; init; }

    /// <summary>The ways out, those from any state first.</summary>
    public required AnimatorTransition[] Transitions { get; init; }

    public required JObject[] Behaviours { get; init; }
    public required float Speed { get; init; }

    /// <summary>The parameter that multiplies the speed, or -1.</summary>
    public required int SpeedParameter { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public required string? Next { get; init; }

    public float Seconds => Clip?.Seconds ?? 1;
    public bool Loops => Next is null && Clip is { Loops: true };
}
