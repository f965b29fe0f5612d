/*
 * Names the texts of the rewarded videos: the rows, the counters and the windows that report a
 * result.
 */
namespace Quorvel.Framework;

// The rewarded advertisements.
public static partial class TextIds
{
    public const string AdsLeft = "0105000117";
    public const string AdFailedTitle = "0105000118";
    public const string AdNotFinished = "0105000119";
    public const string AdRewardTitle = "0105000122";
    public const string AdRewardReceived = "0105000123";
    public const string AdLimitReached = "0105000124";
    /// <summary>
    /// Takes three values, the hours, minutes and seconds left, or "--" three times while no
    /// countdown runs.
    /// </summary>
    public const string AdsRefill = "0105000279";
    public const string AdsUnavailableTitle = "0105000285";
    public const string AdsUnavailable = "0105000286";
    /// <summary>
    /// Takes the reward's name, its amount and the plays left, in that order, as does
    /// AdExpRewardLine.
    /// </summary>
    public const string AdRewardLine = "0105020018";
    public const string AdExpRewardLine = "0105020028";
    public const string AdsTitle = "9009000060";
    public const string WatchAd = "9009000061";
    public const string AdsTab = "9009000062";
}
