namespace Quorvel.Data;

/// <summary>A rewarded advertisement. Its position in the table is its id.</summary>
/// <param name="rewardId">The item id of the reward.</param>
/// <param name="rewardLimit">How often it may be watched in one 24-hour window.</param>
public sealed record AdsReward(ulong rewardId, int rewardCount, int rewardLimit, string placementName);
