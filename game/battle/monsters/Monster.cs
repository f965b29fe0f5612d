using Newtonsoft.Json;

namespace Quorvel.Battle;

/// <summary>A monster's numbers: a row of the design table, or the live clone of one that a battle works on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Monster : ICloneable
{
    /// <summary>The view template is "Monsters/" and this id as ten digits.</summary>
    [JsonProperty("PrefabId")] public ulong prefabId;
    [JsonProperty("MaxHp")] public double maxHp;
    [JsonProperty("CurrentHp")] public double currentHp;
    [JsonProperty("MoveSpeed")] public float moveSpeed;
    [JsonProperty("AttackPower")] public double attackPower;

    /// <summary>Seconds between two attacks.</summary>
    [JsonProperty("AttackSpeed")] public float attackSpeed;
    [JsonProperty("AttackRange")] public float attackRange;

    /// <summary>Subtracted from the power of every knock-back.</summary>
    [JsonProperty("KnockbackRegistance")] public float knockbackRegistance;
    [JsonProperty("BaseGold")] public double baseGoldReward;
    [JsonProperty("Species")] public Species species;

    /// <summary>The kind it was spawned as.</summary>
    [JsonProperty("Information")] public MonsterInformation information;

    /// <summary>Played when it hits the player.</summary>
    [JsonProperty("ScreenEffect")] public string? screenEffect;

    /// <summary>0 in design rows.</summary>
    public ulong instanceId;

    /// <summary>While set, shots and touches pass it by.</summary>
    public bool invincible;

    /// <summary>Which view class shows a monster.</summary>
    public enum Species
    {
        Null,
        Boss,
        WarpStage,
        Ephemeral,
        Drone,
        Vehicle,
        Named,
        Event = 99,
    }

    /// <summary>The design id; 0 in a clone.</summary>
    [JsonProperty, GamedataKey]
    public ulong Id { get; set; }

    [JsonProperty("NameId"), JsonConverter(typeof(LocaleIdStringConverter))]
    public LocaleString Name { get; set; } = null!;

    /// <summary>A copy at full health, without a design id or an instance id.</summary>
    public Monster Clone()
    {
        var clone = (Monster)MemberwiseClone();
        clone.Id = 0;
        clone.instanceId = 0;
        clone.currentHp = maxHp;
        return clone;
    }

    object ICloneable.Clone() => Clone();
}
