namespace Quorvel.Framework;

// The lobby's stat panel and its rows.
public static partial class TextIds
{
    public const string SlotLink = "0105000126";
    public const string SlotReward = "0105000127";
    public const string SlotComplete = "0105000128";
    public const string SlotTrophy = "0105000129";
    public const string StatsHint = "9009000001";
}
