namespace Quorvel.Battle;

/// <summary>The factors on the attack and health of every monster of a chapter.</summary>
public readonly record struct MonsterConstantValue(int chapter, float attackPower, float health);
