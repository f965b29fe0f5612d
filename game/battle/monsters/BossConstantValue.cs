namespace Quorvel.Battle;

/// <summary>The further factors on the attack and health of a chapter's boss.</summary>
public readonly record struct BossConstantValue(int chapter, float attackPower, float health);
