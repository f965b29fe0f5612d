namespace Quorvel.Framework;

// The player as an attacker and as a bot.
public static partial class QVLUtility
{
    /// <summary>
    /// The damage with the equipped force metal, on which the attack is counted; unchanged when none is in use.
    /// </summary>
    public static double UseForceMetal(double damage, int attackCount = 1, int consumption = 0)
    {
        if (User.Instance is not { IsUseForceMetal: true, EquippedForceMetalCurrentBodyId.Value: var factor } user)
            return damage;

        user.AddForceMetalAttackCountCurrentBodyId(attackCount, consumption);
        return damage * factor;
    }

    public static BotNameInfo GetUserBotNameInfo() => BotNameInfo.Of(User.Instance);

    /// <summary>The player as a bot's combat record, at full health.</summary>
    public static BotInfo GetUserBotInfo(double attackPower, float attackSpeed) => new()
    {
        botNameId = -1,
        name = User.Instance.UserName,
        bodyId = User.Instance.BodyId,
        costumeId = User.Instance.EquippedCostumeId,
        health = User.Instance.MaxHealth,
        maxHealth = User.Instance.MaxHealth,
        attackPower = attackPower,
        attackSpeed = attackSpeed,
        criticalRate = User.Instance.CriticalRate,
        criticalDamage = User.Instance.CriticalDamagePercent,
    };
}
