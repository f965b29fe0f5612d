/*
 * Maps the name in a request to the static method that carries it out. FunctionHost looks it up
 * before opening a transaction, so an unknown name never reaches the database. The handlers share
 * one shape: they take the Call, may change its account and return the text of the reply, and
 * leave saving the account to the host.
 */
namespace Quorvel.Backend;

/// <summary>The remote functions by name. Each returns the body of its reply.</summary>
internal static class FunctionTable
{
    /// <summary>
    /// Names are compared exactly, including upper and lower case. A new function needs a constant
    /// in FunctionNames and an arm here; until it has the arm, calls to it end in the last one.
    /// That arm must throw a FunctionException, because InvokeAsync turns only this type into an
    /// error reply; the exception that a switch without it would raise would escape.
    /// </summary>
    public static Func<Call, string> Find(string name) => name switch
    {
        FunctionNames.CreateUserInfo => AccountFunctions.CreateUserInfo,
        FunctionNames.OnUserLoggedin => AccountFunctions.OnUserLoggedin,
        FunctionNames.LinkAccountsSameSocialId => AccountFunctions.LinkAccountsSameSocialId,
        FunctionNames.LinkGuestToLoginId => AccountFunctions.LinkGuestToLoginId,
        FunctionNames.DeleteUserAccount => AccountFunctions.DeleteUserAccount,
        FunctionNames.UpdateBodyId => AccountFunctions.UpdateBodyId,
        FunctionNames.MainGameStart => RunFunctions.MainGameStart,
        FunctionNames.MainGameEnd => RunFunctions.MainGameEnd,
        FunctionNames.ChapterBossKill => RunFunctions.ChapterBossKill,
        FunctionNames.UserLevelUp => RunFunctions.UserLevelUp,
        FunctionNames.WarpStageSuccess => RunFunctions.WarpStageSuccess,
        FunctionNames.EquipWithForceMetal => RunFunctions.EquipWithForceMetal,
        FunctionNames.CreateUserStat => StatFunctions.CreateUserStat,
        FunctionNames.LevelupUserStat => StatFunctions.LevelupUserStat,
        FunctionNames.RefundUserStats => StatFunctions.RefundUserStats,
        FunctionNames.CreateUserPet => PetFunctions.CreateUserPet,
        FunctionNames.LevelupUserPet => PetFunctions.LevelupUserPet,
        FunctionNames.EquipWithPet => PetFunctions.EquipWithPet,
        FunctionNames.EquipWithCostume => CostumeFunctions.EquipWithCostume,
        FunctionNames.LevelupUserCostume => CostumeFunctions.LevelupUserCostume,
        FunctionNames.OpenGiftBox => CostumeFunctions.OpenGiftBox,
        FunctionNames.OnClearTutorial => MissionFunctions.OnClearTutorial,
        FunctionNames.AddMissionCount => MissionFunctions.AddMissionCount,
        FunctionNames.OnRewardMission => MissionFunctions.OnRewardMission,
        FunctionNames.BuyShopItem => ShopFunctions.BuyShopItem,
        FunctionNames.OnVipDailyReward => ShopFunctions.OnVipDailyReward,
        FunctionNames.OnVipRankUpReward => ShopFunctions.OnVipRankUpReward,
        FunctionNames.OnAdsComplete => RewardFunctions.OnAdsComplete,
        FunctionNames.OnAttendanceReward => RewardFunctions.OnAttendanceReward,
        FunctionNames.OnReceivePost => RewardFunctions.OnReceivePost,
        _ => throw new FunctionException("There is no such function."),
    };
}
