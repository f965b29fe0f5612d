/*
 * Names the text ids of the battle's interface, which callers hand to Locale.Text or to the
 * builders of tabs and headings.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string AutoMode = "0100010132";
    public const string ChapterLine = "0101000000";
    /// <summary>
    /// ShowPrice uses this for every event type but Buy.
    /// </summary>
    public const string SlotLevelUp = "0101000009";
    public const string SlotBuy = "0101000010";
    public const string RowLevel = "0101000016";
    public const string QuestReward = "0101000017";
    public const string WeaponPower = "0101000018";
    /// <summary>
    /// Takes two arguments in this order: the row's title, then its content.
    /// </summary>
    public const string RowText = "0101000032";
    /// <summary>
    /// Looked up once, when a row wakes; later refreshes only show or hide the label.
    /// </summary>
    public const string SlotMax = "0101000034";
    public const string AutoModePenalty = "0101000038";
    public const string ForceMetalAdvantage = "0101000040";
    public const string TeamSkillCaption = "0101000059";
    public const string PartnerSkillCaption = "0101000060";
    public const string TimeslipRow = "0101011000";

    public const string Endless = "9005000001";
    public const string StatTab = "9005000002";
    public const string QuestTab = "9005000003";
    public const string WeaponTab = "9005000004";
    public const string TimeslipGo = "9005000005";
    public const string AutoCaption = "9005000006";
    public const string BossCaption = "9005000007";
    public const string NoForceMetal = "9005000008";
    public const string LevelUpFlourish = "9005000009";
    public const string BossWarning = "9005000010";
    /// <summary>
    /// Has to fit a heading 130 wide, below the hand icon.
    /// </summary>
    public const string TouchSign = "9005000011";
}
