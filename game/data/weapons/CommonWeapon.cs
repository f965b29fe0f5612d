using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvel.Data;

/// <summary>A weapon that is bought and levelled with the money of a run.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CommonWeapon : IWeapon
{
    public const int WeaponLevelLimit = 5;

    [JsonProperty("AttackPower")]
    public double attackPower;

    [JsonProperty("AttackSpeed")]
    public float attackSpeed = 1;

    [JsonProperty("Cost")]
    public double baseCost;

    [JsonProperty("KnockbackPower")]
    public float knockbackPower;

    /// <summary>How the weapon is held, or from <see cref="Blue"/> on, the colour and size of its shot.</summary>
    public enum WeaponType
    {
        Common,
        Pistol,
        DualPistol,
        Rifle,
        Pistol2,
        MachineGun,
        Blue,
        Green,
        Yellow,
        Red,
        LargeBlue,
        LargeGreen,
        LargeYellow,
        LargeRed,
        LargestBlue,
        LargestGreen,
        LargestYellow,
        LargestRed,
        LargeScallet,
        LargeIndigo,
    }

    [JsonProperty, GamedataKey]
    public ulong Id { get; set; }

    [JsonProperty("NameId", Required = Required.Always), JsonConverter(typeof(LocaleIdStringConverter))]
    public LocaleString Name { get; init; } = null!;

    [JsonProperty]
    public ulong IconId { get; set; }

    [JsonProperty]
    public WeaponType Type { get; init; }

    [JsonProperty]
    public User.ClassType BodyId { get; set; }

    /// <summary>How many targets one shot hits.</summary>
    [JsonProperty]
    public int AttackCount { get; init; }

    [JsonProperty]
    public int GameMode { get; init; }

    public int Level => User.Instance.GetUserWeapon(Id).level;

    public bool IsBought => Level > 0;

    // The discount is a single-precision share, as every stat sum is.
    public double BaseCost => baseCost * (1 - Bonus(User.StatType.BuyCostReduce));

    public double LevelUpCost => BaseCost * Math.Pow(1.5, Level);

    public double AttackPower
    {
        get
        {
            var awakened = attackPower + attackPower * Bonus(User.StatType.AwakenedWeaponPower);
            var power = (awakened + Bonus(User.StatType.AttackPowerConstant)) * Math.Pow(1.1, Level - 1);
            return power + power * Bonus(User.StatType.AttackPower);
        }
    }

    /// <summary>Shots per second.</summary>
    public float AttackSpeed => attackSpeed + attackSpeed * Bonus(User.StatType.AttackSpeed);

    /// <summary>Read with the stat's bonus; written without it.</summary>
    public float KnockbackPower
    {
        get => knockbackPower + knockbackPower * Bonus(User.StatType.KnockbackPower);
        set => knockbackPower = value;
    }

    private static float Bonus(User.StatType type) => GameData.Instance.GetStatValue(type);

    /// <summary>Makes a common weapon of every row of the weapon table.</summary>
    public sealed class Converter : CustomCreationConverter<IWeapon>
    {
        public override IWeapon Create(Type objectType) => new CommonWeapon();
    }
}
