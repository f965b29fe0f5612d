namespace Quorvel.Data;

/// <summary>The level of a quest in the current run.</summary>
public readonly record struct UserQuest(ulong id, int level);
