/*
 * Lookup keys for the texts of the inventory, such as its tabs, slot captions, item actions and
 * messages for empty tabs. The code passes them to Locale and shows the text that comes back.
 */
namespace Quorvel.Framework;

// The inventory.
public static partial class TextIds
{
    public const string ShortNameSiyeon = "0100010135";
    public const string ShortNameMarco = "0100010136";
    public const string ShortNameWilliam = "0100010137";
    public const string ShortNameKevin = "0100010138";
    /// <summary>
    /// Also the fallback: a costume whose wearer is none of the four above is labelled with this
    /// name.
    /// </summary>
    public const string ShortNameDuzar = "0100010193";
    public const string GoToGifts = "0100010198";
    public const string GoToPets = "0100010199";
    public const string EquipMetal = "0100010200";
    public const string UseItem = "0100010201";
    public const string UnequipMetalQuestion = "0105000182";
    public const string StatsRefunded = "0105000284";
    public const string CharacterSummary = "0105000009";
    public const string PriceCutLine = "0101011007";
    public const string QuestTimeCutLine = "0101011008";
    public const string PieceCount = "9009000010";
    public const string InventoryItems = "9009000011";
    public const string InventoryEvent = "9009000012";
    public const string StatSheetTitle = "9009000013";
    public const string StatSheetHint = "9009000014";
    public const string SlotCostume = "9009000015";
    public const string SlotMetal = "9009000016";
    /// <summary>
    /// The costume tab has no message of its own and shows this one too when it is empty.
    /// </summary>
    public const string NoItems = "9009000017";
    public const string NoPets = "9009000018";
    public const string NoEventItems = "9009000019";
}
