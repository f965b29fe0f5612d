namespace Quorvel.Engine;

/// <summary>How a looping tween goes on after reaching its end.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,
}
