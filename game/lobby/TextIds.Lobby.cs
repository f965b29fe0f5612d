/*
 * Gives names to the keys of the lobby's texts, so that callers pass a constant to Locale.GetText,
 * or to Locale.Text when the text takes values. The keys are strings because their leading zeros
 * count: as a number, "0100010002" would become 100010002. The class is partial, so a new name
 * must not repeat one declared elsewhere in it, and a wrong key still compiles, because nothing
 * here checks it against the texts.
 */
namespace Quorvel.Framework;

// The lobby's main screen and menu, and the words that its panels share.
public static partial class TextIds
{
    public const string Level = "0100010002";
    public const string Equipped = "0100010019";
    public const string RarityCommon = "0100010026";
    public const string RarityRare = "0100010027";
    public const string RarityEpic = "0100010028";
    public const string RarityLegend = "0100010029";
    /// <summary>
    /// Takes one value, the quantity. The attendance message puts the reward's name and a space in
    /// front of it, while the calendar's tiles use AttendanceQuantity instead.
    /// </summary>
    public const string Quantity = "0100010038";
    public const string LevelNumber = "0100010042";
    public const string NotEnoughGems = "0105000169";
    public const string LevelUpDone = "0105000171";
    public const string RequestFailed = "0105000201";
    public const string CannotLevelUp = "0105000202";

    public const string RaidName = "0105000016";
    public const string EnterTitle = "0105000019";
    public const string EnterQuestion = "0105000020";
    public const string CannotEnter = "0105000021";
    public const string NoRaidTicket = "0105000257";
    public const string BattleName = "0105000268";
    public const string QuitTitle = "0105000167";
    public const string QuitQuestion = "0105000168";
    public const string LogOut = "0105000069";
    public const string SignOutQuestion = "0105000263";
    public const string LinkAccount = "1900030061";
    public const string LinkAccountQuestion = "1900030062";

    /// <summary>
    /// The ticker announces this when the player holds more costume coins of some kind than a gift
    /// box of that kind requires; holding exactly the required number is not enough.
    /// </summary>
    public const string GiftBoxReminder = "0105050003";
    /// <summary>
    /// Announced only up to VIP level 2, together with the gift box check: once as the lobby
    /// starts, then after each hour.
    /// </summary>
    public const string VipReminder = "0105050005";
    /// <summary>
    /// Announced just before WelcomeHint, and both are skipped once MainLobbyModel.FirstEnter is
    /// true.
    /// </summary>
    public const string Welcome = "0105050006";
    public const string WelcomeHint = "0105050007";
    /// <summary>
    /// Announced once for each of the marks at 1800, 3600 and 7200 seconds of play, at most one per
    /// frame.
    /// </summary>
    public const string TakeABreak = "0105050008";

    public const string CharacterSelect = "0105000098";
    public const string CharacterSelected = "0105000099";
    public const string CharacterLocked = "0105000100";
    public const string AxisPower = "9006000001";
    public const string AxisRange = "9006000002";
    public const string AxisSpeed = "9006000003";
    public const string AxisSpread = "9006000004";
    public const string AxisKnockback = "9006000005";
    public const string AxisSize = "9006000006";

    public const string BattleButton = "9006000010";
    public const string LobbyStats = "9006000011";
    public const string LobbyCostumes = "9006000012";
    public const string LobbyPets = "9006000013";
    public const string LobbyInventory = "9006000014";
    public const string LobbyShop = "9006000015";
    public const string LobbyMissions = "9006000016";
    public const string LobbyAttendance = "9006000017";
    public const string LobbyGifts = "9006000018";
    public const string LobbyAds = "9006000019";
    public const string LobbyVip = "9006000020";
    public const string LobbyMail = "9006000021";
    public const string LobbyRanks = "9006000022";
    public const string LobbyRoom = "9006000023";
    public const string LobbyMenu = "9006000024";
    public const string MenuStory = "9006000025";
    public const string MenuGuide = "9006000026";
    public const string MenuCoupon = "9006000027";
    public const string MenuCredits = "9006000028";
    public const string MenuSettings = "9006000029";
}
