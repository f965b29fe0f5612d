namespace Quorvel.Data;

/// <summary>One row of a saved ranking.</summary>
public readonly record struct RankInfo(string name, int ranking, int level, int chapter);
