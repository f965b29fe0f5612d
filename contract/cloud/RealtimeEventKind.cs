namespace Quorvel.Contract;

/// <summary>The kinds of <see cref="RealtimeEvent"/>.</summary>
public enum RealtimeEventKind
{
    Added,
    Removed,

    /// <summary>Listening was refused, and no further event will come.</summary>
    Failed,
}
