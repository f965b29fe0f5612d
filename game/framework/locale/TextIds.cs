/*
 * Names the text ids of the main table, so that code need not repeat bare digit strings. The class
 * holds only constants and, being partial, merges with the features' declarations into one class,
 * so a name can be declared just once among them. Each value has to equal a key of the table
 * exactly; an id without a text leaves LocaleString.Content null.
 */
namespace Quorvel.Framework;

/// <summary>The ids of the main locale table. Each feature adds its own in a file beside it; these are the framework's.</summary>
public static partial class TextIds
{
    /// <summary>
    /// Ids are strings because the leading zero belongs to the key: as a number, 0100010006 would
    /// shrink to 100010006 and no longer match. Constants are copied into the assemblies that use
    /// them, so those need rebuilding when an id changes.
    /// </summary>
    public const string Yes = "0100010006";
    public const string No = "0100010007";
    public const string Ok = "0100010008";
    public const string PromotionChapter = "0100010060";
    public const string PromotionTitle = "0100010161";
    public const string ExitModeTitle = "0105000115";
    public const string ExitModeQuestion = "0105000116";
    public const string LinkFailed = "1900030043";
    public const string AlreadyLinked = "1900030060";
    public const string LinkSucceeded = "1900030063";

    public const string PauseTitle = "9002000001";
    public const string Exit = "9002000002";
    public const string Resume = "9002000003";
    public const string Music = "9002000004";
    public const string Effects = "9002000005";
    public const string Weather = "9002000006";
    public const string Vibration = "9002000007";
    public const string PreventSleep = "9002000008";
    public const string NoticeTitle = "9002000009";
    public const string HideForToday = "9002000010";
    public const string PleaseWait = "9002000011";
    public const string Loading = "9002000012";

    public const string BestScores = "9002000021";
    public const string BestLevel = "9002000022";
    public const string BestChapter = "9002000023";
    public const string EndlessScore = "9002000024";
    public const string Achievements = "9002000025";
    public const string ReachChapterLevel = "9002000026";
    public const string AchievementsNeedLink = "9002000027";
    public const string AchievementsNeedGoogle = "9002000028";

    public const string TipHeadshot = "9002000031";
    public const string TipTimeslip = "9002000032";
    public const string TipBoss = "9002000033";
    public const string TipPets = "9002000034";
    public const string TipGrenade = "9002000035";
    public const string TipQuests = "9002000036";
}
