namespace Quorvel.Backend;

/// <summary>A row of the advertisement rewards table.</summary>
internal sealed record AdDesign(ulong RewardId, int RewardCount, int RewardLimit);
