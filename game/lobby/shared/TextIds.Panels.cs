/*
 * Adds to the partial class TextIds the text ids that more than one lobby panel shares: equipping,
 * levelling up, cancelling, errors and the lines of a stat list. Each is a string of ten digits,
 * not a number, since the leading zeros belong to the id.
 */
namespace Quorvel.Framework;

// Words that several of the lobby's panels use.
public static partial class TextIds
{
    public const string Equip = "0105000104";
    public const string Unequip = "0105000107";
    public const string EquipTitle = "0105000130";
    public const string UnequipTitle = "0105000131";
    public const string LevelUpTitle = "0105000136";
    public const string LevelUpButton = "0105000137";
    public const string Cancel = "0100010134";
    public const string GemReward = "0100010075";
    public const string ErrorTitle = "1900030009";
    public const string AttackPowerLine = "0101011001";
    public const string CriticalDamageLine = "0101011002";
    public const string AttackSpeedLine = "0101011003";
    public const string CriticalRateLine = "0101011004";
    public const string KnockBackLine = "0101011005";
    public const string HealthLine = "0101011015";
    public const string AttackRangeLine = "0101000022";
}
