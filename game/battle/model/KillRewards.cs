using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>What kills pay and count towards: money, the group, the souls shown, the fever, the rescue buff.</summary>
public static class KillRewards
{
    /// <summary>What every kill's money is multiplied by: the chapter times the group, raised by the reward stat.</summary>
    public static double RewardFactor(int chapter, int group, float killRewardStat)
    {
        // In 64 bits: the endless chapter's number is the largest of 32.
        double factor = (long)chapter * group;
        return factor * killRewardStat + factor;
    }

    /// <summary>A kill's money: the whole part of the monster's gold, by the reward factor and the gold-kill bonus.</summary>
    public static double KillMoney(double baseGold, double rewardFactor, float goldKillBonus) =>
        (int)baseGold * rewardFactor * goldKillBonus;

    /// <summary>The multiplier on kill money that a number of gold monsters killed in the run earns.</summary>
    public static float GoldKillBonus(int goldKills) => goldKills switch
    {
        >= 10 => 3,
        >= 5 => 2,
        >= 3 => 1.5f,
        _ => 1,
    };

    /// <summary>The share by which a number of rescues shortens the quests.</summary>
    public static float QuestTimeCut(int rescues) => rescues switch
    {
        >= 10 => 0.5f,
        >= 5 => 0.2f,
        >= 3 => 0.1f,
        _ => 0,
    };

    /// <summary>Money as it is paid: auto mode keeps back a share of it from a player without a VIP level.</summary>
    public static double Paid(double money, bool isAutoMode, int vipLevel) =>
        isAutoMode && vipLevel <= 0 ? money - money * GameData.AutoModeDisadvantageRate : money;

    /// <summary>The group, from 1, that a run is in after a number of kills.</summary>
    public static int GroupAfter(double kills, int killsPerGroup) => (int)(kills / killsPerGroup) + 1;

    /// <summary>How many souls rise from a dead monster of a kind.</summary>
    public static int Souls(MonsterType type) => type switch { MonsterType.Elite => 3, MonsterType.Named => 5, _ => 1 };

    /// <summary>The fever gauge's kills after one more, which it holds at most the number that a fever needs.</summary>
    public static int FeverCharge(int kills, int required) => Math.Clamp(kills + 1, 0, required);
}
