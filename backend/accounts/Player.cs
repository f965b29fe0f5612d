namespace Quorvel.Backend;

/// <summary>An account under the game's rules. Each mirrors what the game does to its own copy of the record.</summary>
internal sealed partial class Player(Account account, DesignTables design)
{
    /// <summary>The chapter as the game has it, which is the one its rewards are computed from.</summary>
    public int KnownChapter => account.KnowsEndlessChapter ? account.Chapter : Math.Min(account.Chapter, Chapters.Last);

    public float PetDiscount => StatSum(StatValues.PetBuyCostReduceType, Vip.PetDiscount);

    public float MissionRewardBonus => StatSum(StatValues.BaseMissionRewardType, Vip.MissionAddRelic);

    public VipDesign Vip => design.VipLevels[account.VipLevel];

    public void AddVipPoints(long points)
    {
        account.VipPoint += points;
        account.VipLevel = VipRules.LevelFor(account.VipLevel, account.VipPoint, design.VipThresholds);
    }

    // Summed in single precision and in table order: the game must reach the same price.
    private float StatSum(int statType, float vipValue)
    {
        float sum = 0;
        foreach (var stat in design.Stats.Values.Where(stat => stat.StatType == statType))
        {
            sum += stat.Category switch
            {
                StatCategoryType.MainGame => StatValues.OfBoughtLevels(
                    stat.StatValue, account.StatLevels.GetValueOrDefault(stat.Id)),
                StatCategoryType.Vip => vipValue,
                _ => throw new InvalidDataException($"Stat {stat.Id} changes a price or reward, but is neither bought nor VIP."),
            };
        }

        return sum;
    }
}
