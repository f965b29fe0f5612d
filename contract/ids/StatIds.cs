namespace Quorvel.Contract;

/// <summary>The stat records that code refers to.</summary>
public static class StatIds
{
    public const ulong AttackPower = 701000001;
    public const ulong AttackSpeed = 701000002;
    public const ulong CriticalDamage = 701000003;
    public const ulong CriticalRate = 701000004;
    public const ulong AwakenedWeapon = 701000013;
    public const ulong AwakenedQuest = 701000014;
    public const ulong PartnerSkill = 701000024;
    public const ulong TeamSkill = 701000025;
    public const ulong Barrier = 701000026;

    public const ulong CostumeHealth = 702000001;
    public const ulong CostumeCriticalDamage = 702000002;
    public const ulong CostumeCriticalRate = 702000003;
    public const ulong CostumeKnockback = 702000007;

    /// <summary>The bonuses of the costume collection, in the order the album lists them.</summary>
    public static readonly IReadOnlyList<ulong> Collection = [703000001, 703000002, 703000003, 703000004, 703000005, 703000006];

    public static bool IsStat(ulong id) => id is >= 700_000_000 and <= 799_999_999;
}
