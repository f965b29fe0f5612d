/*
 * Adds the mission panel's text ids to the shared partial class TextIds.
 */
namespace Quorvel.Framework;

// The mission panel.
public static partial class TextIds
{
    public const string DailyTab = "0101000013";
    public const string WeeklyTab = "0101000014";
    public const string MonthlyTab = "0101000015";
    public const string RankTab = "0101000062";
    public const string TutorialTab = "0101000028";
    public const string MissionDoneMark = "0105000210";
    public const string RankMissionDoneMark = "0100010020";
    /// <summary>
    /// A pattern with two arguments: MissionSummary passes the reward's name first and the summed
    /// amount second.
    /// </summary>
    public const string RewardAmount = "0105000194";
    public const string PetReward = "0105000195";
    public const string CollectAll = "9009000030";
    public const string RewardCollected = "9009000031";
}
