namespace Quorvel.Data;

/// <summary>The video that introduces a character.</summary>
public sealed class ActorVideoInfo : VideoInfo
{
    /// <summary>A character's body id, or a boss's actor id.</summary>
    [GamedataKey]
    public ulong actorId;

    public ulong videoId;
}
