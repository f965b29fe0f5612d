/*
 * Grants the daily and the rank-up VIP reward. A click in the panel arrives in OnVipNotification
 * with the page as level; the handler checks the user's flag, adds the reward, sets the flag,
 * redraws the panel and notifies the back end without waiting. The flags keep a second click from
 * paying twice.
 */
namespace Quorvel.Lobby;

// The VIP rewards. They are given at once; the back end works out the same and its answer is not read.
public sealed partial class MainLobbyController
{
    public void OnVipDailyReward(int level)
    {
        var user = User.Instance;
        if (user.IsVipDailyReward)
            return;

        // The level must be a key of VipLevels; otherwise this throws before anything is given.
        var (item, quantity) = (VipRules.DailyRewardItem(level), GameData.Instance.VipLevels[level].DailyReward);
        user.AddQuantityOfItem(item, quantity);
        user.IsVipDailyReward = true;
        View.VipPanelView.UpdateVipPanel(user.VipLevel);
        RewardSounds.Collected();
        AccountCall.SendAsync(FunctionNames.OnVipDailyReward, ("Id", $"{item}"), ("Quantity", $"{quantity}")).Forget();
    }

    public void OnVipRateUpRewards(int level)
    {
        var user = User.Instance;
        if (user.IsVipRateUpRewards[level])
            return;

        AccountCall.SendAsync(FunctionNames.OnVipRankUpReward, ("Level", $"{level}")).Forget();
        foreach (var (kind, quantity) in GameData.Instance.VipLevels[level].LevelUpReward)
        {
            var item = VipRules.RankUpRewardItem(level, kind);
            // A special item's id is also its Currency value, so it goes to the balance; others
            // are counted in whole items, and the cast drops any fraction.
            if (ItemIds.IsSpecial(item))
                user.AddBalance((Currency)item, quantity);
            else
                user.AddQuantityOfItem(item, (int)quantity);
        }

        user.IsVipRateUpRewards[level] = true;
        // Stays on the claimed level's page, which may lie below the user's own level.
        View.VipPanelView.UpdateVipPanel(level);
        RewardSounds.Collected();
    }

    private void OnVipNotification(string eventName, object?[] values)
    {
        switch (eventName, values)
        {
            // Matches exactly one int; any other shape is ignored.
            case (MainLobbyEventKey.VipDailyReward, [int level]): OnVipDailyReward(level); break;
            case (MainLobbyEventKey.VipRateUpReward, [int level]): OnVipRateUpRewards(level); break;
        }
    }
}
