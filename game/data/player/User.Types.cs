/*
 * Names the characters, bonuses and saved properties that the rest of the record refers to by
 * number or by name. ClassType numbers index the arrays kept per character, StatType numbers
 * select a bonus in GetStatValue, and UserPropertyCategory matters through its member names.
 * Reordering is therefore risky in the first, renumbering in the second and renaming in the third.
 */
namespace Quorvel.Data;

public sealed partial class User
{
    /// <summary>The playable characters. The numbers are their body ids.</summary>
    public enum ClassType
    {
        /// <summary>
        /// Numbered implicitly from 0, so a new character belongs at the end; inserting one earlier
        /// would shift the body ids after it.
        /// </summary>
        Kevin,
        Siyeon,
        William,
        Marco,
        Duzar,
    }

    /// <summary>Every kind of bonus. The stat table stores these numbers, so they must not change.</summary>
    public enum StatType
    {
        /// <summary>
        /// Lies outside the stored numbers; a default StatType is AttackPower, not None.
        /// </summary>
        None = -1,
        AttackPower = 0,
        AttackSpeed = 1,
        /// <summary>
        /// Added to a base factor of 1.5, so a value of 0.5 doubles the damage.
        /// </summary>
        CriticalDamage = 2,
        CriticalRate = 3,
        KnockbackPower = 4,
        BuyCostReduce = 5,
        QuestTimeReduce = 6,
        RescueTime = 7,
        TimeslipExpGain = 8,
        AwakenedWeaponPower = 9,
        AwakenedQuestReward = 10,
        LobbyMonsterKillReward = 11,
        LobbyMonsterSpawnTime = 12,
        /// <summary>
        /// Applied after HealthConstant: with 200 constant and 0.1 percent, MaxHealth is 1200 + 120
        /// = 1320.
        /// </summary>
        HealthPercent = 13,
        /// <summary>
        /// This number and the next come from StatValues and must differ from the literals around
        /// them.
        /// </summary>
        PetBuyCostReduce = StatValues.PetBuyCostReduceType,
        BaseMissionReward = StatValues.BaseMissionRewardType,
        BaseDefenceKey = 16,
        BaseScrambleKey = 17,
        BossHealth = 18,
        PetHealth = 19,
        AttackRange = 20,
        HealthConstant = 21,
        TouchAttackPower = 22,
        TouchAttackPowerBoss = 23,
        GrenadeCount = 24,
        GrenadePower = 25,
        ReduceMonsterMoveSpeed = 26,
        NextGroupSpawnTime = 27,
        ImmortalDamagePercent = 28,
        AttackPowerConstant = 29,
        PartnerSkill = 30,
        TeamSkill = 31,
        BarrierCooldown = 32,
        BarrierLifeTIme = 33,
    }

    /// <summary>The record's properties. These names, as spelled, are the keys of the local record.</summary>
    public enum UserPropertyCategory
    {
        FirstLogin, UserName, BodyId, Chapter, Exp, Gem, Relic, UserQuests, UserWeapons, UserStats,
        UserMissions, MonsterKillCountTotal, UserCostumes, EquippedCostume, UserPets, EquippedPets,
        DailyClearLog, WeeklyClearLog, MonthlyClearLog, VipPoint, VipLevel, IsVipDailyReward, IsVipRateUpRewards,
        IsAutoMode, IsEndlessBoss, TutorialClear, UserItmes, UserShopPackages, EquippedForceMetal, AttackCountForceMetal,
        UserPosts, AttendanceCount, ReceivedAttendanceRewards, TotalExp, Act, Level, IsUseForceMetal,
        AdsTotalRemainCount, AdsRemainCounts, AdsCountResetTime, TimeOfFirstPlexaAdPlayed, RankingDatas,
        TeamSkillCooldown, BarrierCooldown, BarrierLifeTIme,
    }
}
