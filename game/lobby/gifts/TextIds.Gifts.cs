/*
 * Lookup keys for the texts of the gift boxes: the views hand them to Locale and show what it
 * returns, so a value here is no wording.
 */
namespace Quorvel.Framework;

// The gift boxes.
public static partial class TextIds
{
    public const string NotEnoughCoins = "0105000152";
    public const string OpenGiftTitle = "0105000176";
    public const string OpenGiftQuestion = "0105000177";
    public const string OpenGift = "9009000050";
    public const string GiftHint = "9009000051";
    public const string GiftWon = "9009000052";
    public const string ClickToContinue = "9009000053";
    public const string GiftTitle = "9009000054";
}
