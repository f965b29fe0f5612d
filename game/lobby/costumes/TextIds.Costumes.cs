/*
 * Holds the keys that the album and the costume pop-ups give to Locale for their texts; they are
 * strings, so the leading zeros are part of the key.
 */
namespace Quorvel.Framework;

// The album and the costume pop-ups.
public static partial class TextIds
{
    public const string CostumeList = "0105000102";
    /// <summary>
    /// WearerText falls back to this one. The wearers' keys do not run on in sequence, so they are
    /// chosen by a switch and not computed.
    /// </summary>
    public const string ForSiyeon = "0105000132";
    public const string ForMarco = "0105000133";
    public const string ForWilliam = "0105000134";
    public const string ForKevin = "0105000135";
    public const string CostumeCollection = "0105000281";
    public const string ForDuzar = "0105000287";
    public const string Wear = "9006000040";
    public const string CostumeLevelUp = "9006000041";
    public const string CostumeDetails = "9006000042";
    public const string CostumeNotOwned = "9006000043";
    public const string CostumesOwned = "9006000044";
    public const string CollectionBonuses = "9006000045";
    public const string AllCostumes = "9006000046";
    public const string UseSpareCopy = "9006000047";
    public const string TotalsWhenWorn = "9006000049";
}
