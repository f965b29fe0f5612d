/*
 * Keeps text ids as string constants for other code to refer to by name. They have to stay
 * strings, because a number would drop the leading zero of an id such as 0100010003.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string ExpName = "0100010003";
    public const string GemName = "0100010005";
    public const string RelicName = "0100010037";
    public const string VipLevelName = "0100010039";
    public const string CostumeKind = "0100010033";
    public const string PetKind = "0100010034";
    public const string PostArrived = "0100060004";
    public const string ItemReceived = "0100060005";
    public const string PlayerObtained = "0105050004";
    public const string AttendancePostTitle = "0105000006";
    public const string MissionRewardSender = "9300000001";
    public const string AttendanceRewardSender = "9300000002";
    public const string GuildRewardSender = "9300000003";
}
