namespace Quorvel.Battle;

/// <summary>How much a hit takes, and how far it throws its target.</summary>
public static class BattleDamage
{
    /// <summary>A tap multiplies its damage by the touch stat and this while only common monsters are on the field.</summary>
    public const double TouchFactorAmongCommons = 0.1;

    /// <summary>The same, by the other touch stat, while an uncommon monster or the boss is.</summary>
    public const double TouchFactorAgainstUncommon = 0.25;

    /// <summary>A shot's damage before a critical hit and the distance: the immortal multiplier, then the combo.</summary>
    public static double Shot(double attackPower, bool isImmortal, float immortalMultiplier, int combo) =>
        attackPower * (isImmortal ? immortalMultiplier : 1) + combo;

    /// <summary>A tap's damage on a monster, before a head or nut shot.</summary>
    /// <param name="feverFactor">The fever's multiplier while one runs.</param>
    public static double TouchOnMonster(
        double damage, bool isAmongCommons, float touchStat, float uncommonTouchStat, float? feverFactor)
    {
        damage *= isAmongCommons ? touchStat + TouchFactorAmongCommons : uncommonTouchStat + TouchFactorAgainstUncommon;
        if (feverFactor is { } fever)
            damage *= fever;
        return damage;
    }

    /// <summary>The multiplier of the last band that holds the distance, or the default when none does.</summary>
    public static float DistanceMultiplier(IReadOnlyList<UserDistanceDamage> bands, float byDefault, float distance)
    {
        var multiplier = byDefault;
        var lowerBound = 0f;
        foreach (var band in bands)
        {
            if (lowerBound < distance && distance <= band.MaxDistance)
                multiplier = band.DamageMultiplier;
            lowerBound = band.MaxDistance;
        }
        return multiplier;
    }

    /// <summary>What is left of a knock-back after the target's resistance.</summary>
    public static float KnockBack(float power, float resistance) => Math.Max(power - resistance, 0);

    /// <summary>The health left after a hit, and whether the hit took the last of it.</summary>
    public static (double Left, bool IsKilled) Wound(double health, double damage) =>
        damage >= health ? (0, true) : (health - damage, false);
}
