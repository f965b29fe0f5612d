using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>A companion that fights in the slot of its type and, once owned, feeds stats through its abilities.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Pet
{
    public const int TypeLength = 4;

    /// <summary>The attack effect of a pet whose own is missing.</summary>
    public const ulong DefaultAttackEffectId = 1000040000;

    [JsonProperty("HP")]
    public double maxHp;

    [JsonProperty("AttackPower")]
    public double attackPower;

    [JsonProperty("AttackSpeed")]
    public float attackSpeed;

    [JsonProperty("CostType")]
    public PetCostType costType;

    [JsonProperty("MaxLevel")]
    public int levelLimit;

    /// <summary>The pet's health during a battle.</summary>
    public double currentHp;

    /// <summary>Takes the abilities as three parallel arrays, in which an id of 0 is an empty place.</summary>
    [JsonConstructor]
    public Pet(string nameId, ulong[]? ability, float[] abilityValue, float[] incrementRate)
    {
        Name = new LocaleString(nameId);
        Abilitys = [.. (ability ?? []).Index()
            .Where(entry => entry.Item != 0)
            .Select(entry => new Ability(entry.Item, abilityValue[entry.Index], incrementRate[entry.Index]))];
    }

    [JsonProperty, GamedataKey]
    public ulong Id { get; set; }

    public LocaleString Name { get; set; }

    [JsonProperty]
    public PetType Type { get; set; }

    [JsonProperty]
    public float AttackRange { get; set; }

    [JsonProperty]
    public ulong AttackEffectId { get; set; }

    /// <summary>The undiscounted price of every level, in the currency of <see cref="CostType"/>.</summary>
    [JsonProperty("Cost")]
    public double BaseGemCost { get; set; }

    public List<Ability> Abilitys { get; set; }

    public IEnumerable<ulong> AbilityIds => Abilitys.Select(ability => ability.Id);

    public IEnumerable<float> AbilityBaseValues => Abilitys.Select(ability => ability.BaseValue);

    public IEnumerable<float> IncrementRates => Abilitys.Select(ability => ability.IncrementRate);

    /// <summary>0 while the pet is not owned.</summary>
    public int Level => User.Instance.GetUserPet(Id)?.level ?? 0;

    public double MaxHp => GetMaxHpToLevel(Level);

    public double AttackPower => GetAttackPowerToLevel(Level);

    public float AttackSpeed => (float)GetAttackSpeedToLevel(Level);

    /// <summary>Whether the pet is in the slot of its type.</summary>
    public bool IsEquipped => User.Instance.EquippedPetArray.ElementAtOrDefault((int)Type) == Id;

    public PetCostType CostType => costType;

    public double Cost => PetCosts.Cost(costType, BaseGemCost, GameData.Instance.GetStatValue(User.StatType.PetBuyCostReduce));

    /// <summary>Whether the player can pay for a level. The level limit is not considered.</summary>
    public bool CanLevelup
    {
        get
        {
            var payment = PetCosts.PaymentItemOf(costType);
            return (payment == ItemIds.Gem ? User.Instance.Gem : User.Instance.GetQuantityOfItem(payment)) >= Cost;
        }
    }

    public double GetMaxHpToLevel(int level) =>
        maxHp * Growth(level) * (1 + GameData.Instance.GetStatValue(User.StatType.PetHealth));

    public double GetAttackPowerToLevel(int level) => attackPower * Growth(level);

    public double GetAttackSpeedToLevel(int level) => attackSpeed * (float)Growth(level);

    private static double Growth(int level) => Math.Pow(1.1, level - 1);

    /// <summary>What a pet adds to the stat record <paramref name="Id"/> at level 1, and for each further level.</summary>
    public sealed record Ability(ulong Id, float BaseValue, float IncrementRate);
}
