/*
 * Numbers the causes of mission progress from 0 by position, so a member inserted midway renumbers
 * those after it.
 */
namespace Quorvel.Contract;

/// <summary>What advances a mission.</summary>
public enum MissionType
{
    AllClear,
    MonsterKill,
    TimeSlip,
    WeaponUpgrade,
    QuestComplete,
    QuestUpgrade,
    RareCostumeCollection,
    Attendance,
    DailyMission,
    TutorialClear,
    WeeklyMission,
    FirstBossKill,
    AcquiredCostumeCoin,
    CommonCostumeCollection,
    Top100,
    Top10,
}
