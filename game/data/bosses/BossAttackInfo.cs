using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>One attack pattern of a boss. An array that the row leaves out stays none.</summary>
public sealed class BossAttackInfo
{
    [JsonProperty("BossId"), GamedataKey] public ulong bossMonsterId;
    [JsonProperty("IsInstant")] public bool isInstantAttack;
    [JsonProperty("TargetType")] public AttackTargetType attackTargetType;
    [JsonProperty("IsDestructiable")] public bool isDestructible;
    [JsonProperty("ShelterDamage")] public int shelterDamage;
    [JsonProperty("ScreenEffect")] public string? screenEffect;
    [JsonProperty("FirePoints")] public int[]? firePoints;

    /// <summary>Whether the attack stuns the player.</summary>
    [JsonProperty("IsMeze")] public bool isMeze;

    /// <summary>The objects created at each fire point when the attack starts.</summary>
    [JsonProperty("StartObjectIds")] public ulong[]? startObjectIds;
    [JsonProperty("StartObjectCounts")] public int[]? startObjectCounts;

    /// <summary>The objects created over the target when the attack completes.</summary>
    [JsonProperty("CompleteObjectIds")] public ulong[]? completeObjectIds;
    [JsonProperty("CompleteObjectCounts")] public int[]? completeObjectCounts;

    /// <summary>How many common, elite and named monsters it summons.</summary>
    [JsonProperty("SpawnMonsters")] public int[]? spawnMonsters;

    public enum AttackTargetType
    {
        PlayerOnly,
        ShelterFirst,
        PlayerAndShelter,
        FollowObject,
    }
}
