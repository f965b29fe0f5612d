namespace Quorvel.Battle;

/// <summary>One attack pattern of a monster actor.</summary>
public sealed class MonsterAttackInfo : Actors.Data
{
    public bool isInstant;
    public AttackTargetType attackTargetType;
    public bool isDestructible;
    public int shelterDamage;
    public string? screenEffect;
    public int[]? FirePoints;

    /// <summary>Whether the attack stuns.</summary>
    public bool isMeze;

    /// <summary>The objects created when the attack starts.</summary>
    public ulong[]? startObjectIds;
    public int[]? startObjectCounts;

    /// <summary>The objects created when the attack completes.</summary>
    public ulong[]? completeObjectIds;
    public int[]? completeObjectCounts;

    /// <summary>The kinds of the monsters it summons.</summary>
    public int[]? spawnMonsters;
    public ulong[]? spawnMonsterIds;
    public int[]? spawnCount;

    public enum AttackTargetType
    {
        PlayerOnly,
        ShelterFirst,
        PlayerAndShelter,
        FollowObject,
    }
}
