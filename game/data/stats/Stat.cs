using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>One contribution to a stat type, computed on every read from the source that its category names.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Stat
{
    /// <summary>A team skill's knock-back power is its stat value times this.</summary>
    public const float TeamSkillKnockBackFactor = 15;

    /// <summary>The bounds, in minutes, of the partner skill's duration.</summary>
    public const float TeamSkillDurationTimeMin = 5, TeamSkillDurationTimeMax = 60;

    /// <summary>The health and the attack power that each player level gives.</summary>
    public const int levelUpHP = 100, levelUpAP = 1;

    [JsonConstructor]
    public Stat(string nameId, string descriptionId, User.StatType statType, float statValue)
    {
        Name = new LocaleString(nameId);
        Description = new LocaleString(descriptionId);
        BaseValue = new StatTypeValuePair(statType, statValue);
    }

    [JsonProperty, GamedataKey]
    public ulong Id { get; init; }

    public LocaleString Name { get; }

    /// <summary>A format into which the panels put the value.</summary>
    public LocaleString Description { get; }

    [JsonProperty]
    public int LevelLimit { get; init; }

    [JsonProperty]
    public StatCostType CostType { get; init; }

    [JsonProperty("Cost")]
    public double BaseCost { get; init; }

    [JsonProperty]
    public StatCategoryType Category { get; init; }

    public StatTypeValuePair BaseValue { get; private set; }

    [JsonProperty]
    public User.StatType StatType => BaseValue.type;

    [JsonProperty("StatValue")]
    public float BaseStatValue => BaseValue.value;

    public int Level => User.Instance.GetStatLevel(Id);

    /// <summary>What the record adds to its stat type now.</summary>
    public float StatValue => Category switch
    {
        StatCategoryType.MainGame => StatValues.OfBoughtLevels(BaseValue.value, Level),
        StatCategoryType.Costume => GetCostumeStat(GameData.Instance.GetEquippedCostume()),
        StatCategoryType.Collection => GetCollectionStat(StatType, User.Instance),
        StatCategoryType.Vip => GetVipStat(StatType),
        StatCategoryType.Pet => BaseValue.value,
        StatCategoryType.Level => GetLevelStat(StatType),
        _ => 0,
    };

    /// <summary>Whether the record is in effect.</summary>
    public bool IsBought => Category switch
    {
        StatCategoryType.MainGame => Level > 0,
        StatCategoryType.Costume => GameData.Instance.GetEquippedCostume().Stats.ContainsKey(Id),
        _ => StatValue != 0,
    };

    /// <summary>The price of the next level.</summary>
    public double Cost => StatCosts.Cost(CostType, BaseCost, Level);

    public Currency Currency => StatCosts.CurrencyOf(CostType);

    /// <summary>Whether the player can pay for a level. The level limit is not considered.</summary>
    public bool CanBuy => Currency != Currency.None && User.Instance.GetBalance(Currency) >= Cost;

    /// <summary>Stores the sum of the owned pets' abilities that feed this record.</summary>
    public void SetPetStatValue()
    {
        var sum = 0f;
        foreach (var pet in GameData.Instance.Pets.Values)
        {
            if (pet.Abilitys.Find(ability => ability.Id == Id) is { } ability)
                sum += StatValues.OfPetAbility(ability.BaseValue, ability.IncrementRate, pet.Level);
        }
        BaseValue = BaseValue with { value = sum };
    }

    private static float GetCollectionStat(User.StatType type, User user)
    {
        var (common, rare) = (user.CommonCostumeCount, user.RareCostumeCount);
        var (epic, legend) = (user.EpicCostumeCount, user.LegendCostumeCount);
        return 0.01f * type switch
        {
            User.StatType.AttackPower => common + 3 * rare + 5 * epic + 20 * legend,
            User.StatType.AttackSpeed => 2 * (epic + legend),
            User.StatType.CriticalDamage => common + 2 * rare + 4 * epic + 15 * legend,
            User.StatType.CriticalRate => (epic + legend) * 1.5f,
            User.StatType.KnockbackPower => user.TotalCostumeLevel,
            User.StatType.HealthPercent => 2 * common + 4 * rare + 8 * epic + 20 * legend,
            _ => 0,
        };
    }

    // The VIP table is read only for the types that it holds.
    private static float GetVipStat(User.StatType type) => type switch
    {
        User.StatType.RescueTime => Vip.LimiteTimeUp,
        User.StatType.TimeslipExpGain => Vip.TimeSlipAddExp,
        User.StatType.AwakenedQuestReward => Vip.QuestAddGold,
        User.StatType.LobbyMonsterKillReward => Vip.KillAddGold,
        User.StatType.PetBuyCostReduce => Vip.PetDiscount,
        User.StatType.BaseMissionReward => Vip.MissionAddRelic,
        User.StatType.BossHealth => Vip.BossDebuff,
        User.StatType.PetHealth => Vip.PetBuff,
        User.StatType.ImmortalDamagePercent => Vip.ImmortalDamagePercent,
        _ => 0,
    };

    private static VipInfo Vip => GameData.Instance.VipLevels[User.Instance.VipLevel];

    private static float GetLevelStat(User.StatType type) => type switch
    {
        User.StatType.AttackPowerConstant => User.Instance.Level * levelUpAP,
        User.StatType.HealthConstant => User.Instance.Level * levelUpHP,
        _ => 0,
    };

    private float GetCostumeStat(Costume costume) =>
        costume.GetStatValueToRarity(Id) + (costume.Stats.ContainsKey(Id) ? costume.GetStatValueToLevel(Id, costume.Level) : 0);
}
