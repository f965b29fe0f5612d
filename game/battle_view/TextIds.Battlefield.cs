/*
 * Names the ids of battle texts, so that views such as MainGameView pass Locale.Text a constant
 * instead of digits.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string Combo = "0100010053";
    public const string WarpStagesWon = "0100060011";
    public const string TimeslipDone = "0101000007";
    public const string RescueTimeOver = "0101000071";
    public const string BattleWelcome = "0101060002";
    public const string FirstTimeslipHint = "0101060004";
}
