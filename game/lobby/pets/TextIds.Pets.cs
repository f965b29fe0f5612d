/*
 * Keys the wording of the pet screen, its pop-ups and the pet replies for Locale; they are strings
 * because a number would lose the leading zero.
 */
namespace Quorvel.Framework;

// The pet screen and its pop-ups.
public static partial class TextIds
{
    public const string PetHealthLine = "0100010001";
    public const string PetAttackPowerLine = "0101000020";
    public const string PetAttackSpeedLine = "0101000021";
    public const string PetStatTab = "0101000027";
    public const string PetPurchase = "0105000001";
    public const string PetPurchaseTitle = "0105000283";
    /// <summary>
    /// Takes the pet type as its argument, so one text serves the tabs.
    /// </summary>
    public const string PetTypeName = "0105000149";
    public const string PetPurchased = "0105000170";
    public const string NotEnoughPetCoins = "0105000217";
    public const string NotEnoughRaidPetCoins = "0105000261";
    public const string PetSlotsHint = "9009000020";
}
