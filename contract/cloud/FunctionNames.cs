/*
 * Holds the texts that go into FunctionCall.Name, by which ICloud.InvokeAsync is told what to run.
 * Each constant's value repeats its identifier exactly, but renaming the identifier leaves the
 * text as it was, so the two can drift apart. The compiler copies constants into the assemblies
 * that use them, so a changed text reaches a caller only once that caller is rebuilt.
 */
namespace Quorvel.Contract;

/// <summary>The remote functions.</summary>
public static class FunctionNames
{
    public const string CreateUserInfo = "CreateUserInfo";
    public const string OnUserLoggedin = "OnUserLoggedin";
    public const string LinkAccountsSameSocialId = "LinkAccountsSameSocialId";
    public const string LinkGuestToLoginId = "LinkGuestToLoginId";
    public const string DeleteUserAccount = "DeleteUserAccount";
    public const string UpdateBodyId = "UpdateBodyId";

    public const string MainGameStart = "MainGameStart";
    public const string MainGameEnd = "MainGameEnd";
    public const string ChapterBossKill = "ChapterBossKill";
    public const string UserLevelUp = "UserLevelUp";
    public const string WarpStageSuccess = "WarpStageSuccess";
    public const string EquipWithForceMetal = "EquipWithForceMetal";
    public const string OnClearTutorial = "OnClearTutorial";

    public const string CreateUserStat = "CreateUserStat";
    /// <summary>
    /// The casing is uneven, "Levelup" here but "LevelUp" in UserLevelUp, and C# compares strings
    /// case-sensitively by default, so a name typed by hand can fail to match.
    /// </summary>
    public const string LevelupUserStat = "LevelupUserStat";
    public const string RefundUserStats = "RefundUserStats";

    public const string CreateUserPet = "CreateUserPet";
    public const string LevelupUserPet = "LevelupUserPet";
    public const string EquipWithPet = "EquipWithPet";
    public const string EquipWithCostume = "EquipWithCostume";
    public const string LevelupUserCostume = "LevelupUserCostume";
    public const string OpenGiftBox = "OpenGiftBox";

    public const string AddMissionCount = "AddMissionCount";
    public const string OnRewardMission = "OnRewardMission";
    public const string BuyShopItem = "BuyShopItem";
    public const string OnVipDailyReward = "OnVipDailyReward";
    public const string OnVipRankUpReward = "OnVipRankUpReward";
    public const string OnAdsComplete = "OnAdsComplete";
    public const string OnAttendanceReward = "OnAttendanceReward";
    public const string OnReceivePost = "OnReceivePost";
}
