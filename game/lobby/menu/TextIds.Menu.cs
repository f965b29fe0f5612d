/*
 * Adds the text ids of the menu's windows to the shared partial class TextIds. Screens pass an id
 * to a Ui builder or to Locale, which turns it into the words shown. The ids are strings because
 * their leading zeros count: as a number, 0100010177 would shrink to nine digits.
 */
namespace Quorvel.Framework;

// The menu's windows: settings, mail, ranks, story and guide.
public static partial class TextIds
{
    /// <summary>
    /// Shown as a toast once CopyUserId has put the account id on the clipboard.
    /// </summary>
    public const string IdCopied = "0100010177";
    public const string ResetDataTitle = "0105000185";
    public const string ResetDataQuestion = "0105000186";
    public const string LogOutQuestion = "0105000188";
    /// <summary>
    /// This and StaySignedIn are the two answers to LogOutQuestion. LogOutPopUp matches answers to
    /// actions by position: the first runs OnLogOut, the second has no action.
    /// </summary>
    public const string ConfirmLogOut = "1900030014";
    public const string StaySignedIn = "1900030015";
    public const string AccountId = "9006000050";
    /// <summary>
    /// Serves both as the label of the settings' policy button and as the title of the page it
    /// opens.
    /// </summary>
    public const string TermsAndPrivacy = "9006000051";

    public const string PostCount = "0105000055";
    public const string CleanPosts = "0105000056";
    public const string PostsCleaned = "0105000057";
    public const string ReceiveAll = "0105000058";
    public const string ReceivedAll = "0105000059";
    public const string HoursLeft = "0105000138";
    public const string DaysLeft = "0105000139";
    public const string PostReceived = "0105000178";
    public const string PostNotReceived = "0105000179";
    public const string PostGone = "0105000180";
    public const string PostTabNormal = "9006000060";
    public const string PostTabGuild = "9006000061";
    public const string NoPosts = "9006000062";
    public const string ReceivePost = "9006000063";

    public const string RankColumn = "0100010112";
    public const string NameColumn = "0105000062";
    public const string ChapterColumn = "0105000156";
    public const string Unranked = "0105000211";
    public const string RankRules = "0105000274";
    public const string RankTitle = "9006000070";
    public const string RankRulesTitle = "9006000071";
    public const string EndlessColumn = "9006000072";
    public const string OwnRank = "9006000073";

    /// <summary>
    /// Each episode has a title and a text, which ReadingScreens.Story passes together to one card.
    /// The order on screen is set there, not by the order or the numbers here.
    /// </summary>
    public const string EpisodeOutbreakTitle = "9006000110";
    public const string EpisodeOutbreak = "9006000111";
    public const string EpisodeSquadTitle = "9006000112";
    public const string EpisodeSquad = "9006000113";
    public const string EpisodeHourglassTitle = "9006000114";
    public const string EpisodeHourglass = "9006000115";
    public const string EpisodeRescueTitle = "9006000116";
    public const string EpisodeRescue = "9006000117";

    /// <summary>
    /// The guide's topics are paired in the same way, a title with its text, and
    /// ReadingScreens.Guide decides their order and icons.
    /// </summary>
    public const string GuideFightTitle = "9006000120";
    public const string GuideFight = "9006000121";
    public const string GuideMoneyTitle = "9006000122";
    public const string GuideMoney = "9006000123";
    public const string GuideFeverTitle = "9006000124";
    public const string GuideFever = "9006000125";
    public const string GuideBossTitle = "9006000126";
    public const string GuideBoss = "9006000127";
    public const string GuideTimeslipTitle = "9006000128";
    public const string GuideTimeslip = "9006000129";
    public const string GuideSquadTitle = "9006000130";
    public const string GuideSquad = "9006000131";
    public const string GuidePetsTitle = "9006000132";
    public const string GuidePets = "9006000133";
    public const string GuideRaidTitle = "9006000134";
    public const string GuideRaid = "9006000135";
    public const string GuideNumbersTitle = "9006000136";
    public const string GuideNumbers = "9006000137";
    public const string GuideLessonsTitle = "9006000138";
    public const string GuideLessons = "9006000139";
    /// <summary>
    /// Has no title of its own in this group: the guide heads this text with TextIds.WarpStage.
    /// </summary>
    public const string GuideRift = "9006000140";
}
