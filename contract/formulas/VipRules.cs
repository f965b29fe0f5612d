namespace Quorvel.Contract;

/// <summary>How VIP levels are reached and what they give.</summary>
public static class VipRules
{
    public const int MaxLevel = 20;

    /// <summary>The level of the VIP table's row that holds the daily reward's flag.</summary>
    public const int DailyRewardRow = -1;

    public static int Clamp(int level) => Math.Clamp(level, 0, MaxLevel);

    /// <summary>The level held with these points; entry k of <paramref name="levelUpPoints"/> lifts level k to k + 1.</summary>
    public static int LevelFor(int level, long points, IReadOnlyList<long> levelUpPoints) =>
        Clamp(level + levelUpPoints.Skip(level).Count(threshold => points >= threshold));

    /// <summary>The points of a player who was given a level instead of earning it.</summary>
    public static long PointsOf(int level, IReadOnlyList<long> levelUpPoints) => level > 0 ? levelUpPoints[level - 1] : 0;

    /// <summary>The force metal of the daily reward.</summary>
    public static ulong DailyRewardItem(int level) =>
        level <= 4 ? ItemIds.NormalForceMetal : level <= 8 ? ItemIds.EnhancedForceMetal : ItemIds.GreatForceMetal;

    /// <summary>What each entry of a level's rank-up reward is paid in: gems, relics, costume coins.</summary>
    public static ulong RankUpRewardItem(int level, int index) => index switch
    {
        0 => ItemIds.Gem,
        1 => ItemIds.Relic,
        _ => ItemIds.WoodCoin + (ulong)Math.Max(0, level / 3 - 1),
    };

    /// <summary>The raid tickets that the first login of a day refills to.</summary>
    public static int DailyRaidTickets(int level) => level >= 10 ? 3 : level >= 7 ? 2 : 1;
}
