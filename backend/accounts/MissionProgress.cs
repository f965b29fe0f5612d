namespace Quorvel.Backend;

/// <summary>How far an account is with one mission.</summary>
public readonly record struct MissionProgress(double Count, bool IsComplete = false, bool IsRewarded = false);
