/*
 * Holds the ids that the VIP panel hands to Locale.Text. The first nine are each formatted with
 * one perk's rate, in the order in which BenefitsOf lists them.
 */
namespace Quorvel.Framework;

// The VIP panel.
public static partial class TextIds
{
    public const string VipMissionBonus = "0105000140";
    public const string VipKillBonus = "0101011006";
    public const string VipRescueTime = "0101011009";
    public const string VipPetBonus = "0105000141";
    public const string VipPetDiscount = "0105000142";
    public const string VipQuestBonus = "0101011014";
    public const string VipTimeslipBonus = "0101011011";
    public const string VipNamedDebuff = "0101011032";
    public const string VipImmortalDamage = "0101011037";
    public const string VipImmortalState = "0101011038";
    /// <summary>
    /// Takes the level number as its argument.
    /// </summary>
    public const string VipLevel = "0105000143";
    public const string VipBenefits = "0105000144";
    /// <summary>
    /// Takes two arguments in this order: the item's display name, then the metal's value.
    /// </summary>
    public const string VipDailyMetal = "0105000189";
    public const string VipDailyTitle = "9009000070";
    public const string VipRateUpTitle = "9009000071";
    public const string VipEarnPoints = "9009000072";
}
