namespace Quorvel.Data;

/// <summary>The level the player has bought of a stat.</summary>
public readonly record struct UserStat(ulong id, int level);
