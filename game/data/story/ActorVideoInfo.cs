namespace Quorvel.Data;

/// <summary>The video that introduces a character.</summary>
public sealed class ActorVideoInfo : VideoInfo
{
    /// <summary>The character's index in <see cref="GameData.CharacterRequireLevels"/>.</summary>
    [GamedataKey]
    public ulong actorId;

    public ulong videoId;
}
