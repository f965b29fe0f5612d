namespace Quorvel.Data;

/// <summary>Where the mission panel sends a player who wants to work on a mission.</summary>
public enum ExecutionStatus
{
    Null,
    Endless,
    GiftBox,
    Boss,
    Rank,
}
