/*
 * Holds the text ids of the shop's tabs, sale badge and purchase messages. CannotPurchase serves
 * both a reached limit and a shortage of gems, while a shortage of blue gems has its own text.
 */
namespace Quorvel.Framework;

// The shop.
public static partial class TextIds
{
    /// <summary>
    /// Filled in with the number of the one-time pack.
    /// </summary>
    public const string PackBought = "0105000010";
    public const string PurchaseTitle = "0105000172";
    public const string PurchaseDone = "0105000173";
    public const string PurchaseFailed = "0105000174";
    public const string CannotPurchase = "0105000175";
    public const string NotEnoughBlueGems = "0105000218";
    public const string ShopSupplies = "9009000040";
    public const string ShopCoins = "9009000041";
    public const string ShopGrowth = "9009000042";
    public const string ShopBlueGems = "9009000043";
    public const string ShopPacks = "9009000044";
    public const string ShopSale = "9009000045";
    public const string ShopHint = "9009000046";
}
