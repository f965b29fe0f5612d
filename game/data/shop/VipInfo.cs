using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>The bonuses and rewards of one VIP level. The rates are fractions.</summary>
public sealed class VipInfo
{
    public const int VipLevelMax = VipRules.MaxLevel;

    /// <summary>The VIP panel pages through at least this many levels.</summary>
    public const int DefaultVisibleVipLevel = 10;

    [GamedataKey]
    public int Level { get; init; }

    /// <summary>The points at which the player leaves this level for the next.</summary>
    public long LevelUpPoint { get; init; }

    /// <summary>Quantities by kind: gems 0, relics 1, costume coins 2.</summary>
    [JsonIgnore]
    public Dictionary<int, long> LevelUpReward { get; private init; } = [];

    /// <summary><see cref="LevelUpReward"/> as the table holds it.</summary>
    [JsonProperty(nameof(LevelUpReward))]
    public long[] LevelUpRewardsOut
    {
        get => [.. LevelUpReward.OrderBy(reward => reward.Key).Select(reward => reward.Value)];
        init => LevelUpReward = value.Index().ToDictionary();
    }

    public float LimiteTimeUp { get; init; }
    public float QuestAddGold { get; init; }
    public float PetDiscount { get; init; }
    public float TimeSlipAddExp { get; init; }
    public float KillAddGold { get; init; }
    public float MissionAddRelic { get; init; }
    public float BossDebuff { get; init; }
    public float PetBuff { get; init; }
    public float NamedMonsterHelathDebuff { get; init; }
    public float ImmortalDamagePercent { get; init; }

    /// <summary>How many force metals can be collected each day.</summary>
    public int DailyReward { get; init; }

    /// <summary>Whether the character fights on at no health.</summary>
    public bool IsImmortalState { get; init; }
}
