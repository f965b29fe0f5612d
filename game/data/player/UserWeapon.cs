namespace Quorvel.Data;

/// <summary>The level of a weapon in the current run.</summary>
public readonly record struct UserWeapon(ulong id, int level);
