namespace Quorvel.Battle;

/// <summary>A band of the character's damage by distance, which begins where the band before it ends.</summary>
public readonly record struct UserDistanceDamage(float MaxDistance, float DamageMultiplier);
