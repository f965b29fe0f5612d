namespace Quorvel.Tools;

/// <summary>What a crowd measured: the calls that were answered, and how long each answer took.</summary>
internal sealed record CrowdResult(double CallsPerSecond, double[] CallMilliseconds, double[] LeaderboardMilliseconds);
