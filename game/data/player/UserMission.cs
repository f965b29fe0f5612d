namespace Quorvel.Data;

/// <summary>The player's progress on a mission.</summary>
public readonly record struct UserMission(ulong id, double count, bool isComplete, bool isReward);
