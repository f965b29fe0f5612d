/*
 * Holds the ids of the texts that ShowcaseScene puts on its controls, as strings of digits. The
 * class is partial, so a name here must not repeat one declared elsewhere in it.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string ShowcaseWalk = "9001000001";
    /// <summary>
    /// Labels both the round button and the one in the settings window.
    /// </summary>
    public const string ShowcaseAttack = "9001000002";
    public const string ShowcaseFlinch = "9001000003";
    public const string ShowcaseFall = "9001000004";
    public const string ShowcaseQuests = "9001000005";
    public const string ShowcaseItems = "9001000006";
    public const string ShowcaseSettings = "9001000007";
    public const string ShowcaseSpeed = "9001000008";
    public const string ShowcaseRepeat = "9001000009";
    public const string ShowcaseName = "9001000010";
    public const string ShowcaseHint = "9001000011";
    public const string ShowcaseDone = "9001000012";
    public const string ShowcaseQuest = "9001000013";
    public const string ShowcaseIncome = "9001000014";
}
