namespace Quorvel.Contract;

/// <summary>What a completed mission pays.</summary>
public static class MissionRewards
{
    /// <summary>The amount paid: it grows with the chapter and the mission-reward stat, or is the table's own figure.</summary>
    public static double Amount(MissionKind kind, MissionType type, RewardType reward, ulong stored, int chapter, float bonus)
    {
        // A double, because the endless chapter's square does not fit 64 bits.
        double next = chapter + 1.0;
        double? scaled = (kind, type, reward) switch
        {
            (_, MissionType.AllClear, RewardType.Gem) => null,
            (MissionKind.Daily, MissionType.AllClear, _) => 3 * next * next,
            (MissionKind.Weekly, MissionType.AllClear, _) => 20 * next * next,
            (MissionKind.Monthly, MissionType.AllClear, _) => 100 * next * next,
            (MissionKind.Daily, _, _) => 2 * next,
            (MissionKind.Weekly, _, _) => 14 * next,
            (MissionKind.Monthly, _, not RewardType.GraetFoceMetal) => 60 * next,
            _ => null,
        };
        return scaled is { } amount ? (double)((float)amount * (1 + bonus)) : stored;
    }

    /// <summary>The item or currency the amount is paid in, or the pet that is given; 0 when nothing is paid.</summary>
    public static ulong ItemOf(MissionKind kind, RewardType reward, ulong stored) => (kind, reward) switch
    {
        (MissionKind.Daily or MissionKind.Weekly or MissionKind.Monthly or MissionKind.Rank, RewardType.Gem) => ItemIds.Gem,
        (MissionKind.Daily or MissionKind.Weekly or MissionKind.Tutorial, RewardType.Relic) => ItemIds.Relic,
        (MissionKind.Monthly, RewardType.GraetFoceMetal) => ItemIds.GreatForceMetal,
        (MissionKind.Monthly, _) => ItemIds.Relic,
        (MissionKind.Tutorial, RewardType.Pet) => stored,
        _ => 0,
    };
}
