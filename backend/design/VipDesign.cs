namespace Quorvel.Backend;

/// <summary>A row of the VIP table.</summary>
internal sealed record VipDesign(
    int Level, long LevelUpPoint, long[] LevelUpReward, float PetDiscount, float MissionAddRelic, int DailyReward);
