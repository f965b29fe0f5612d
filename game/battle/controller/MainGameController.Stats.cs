using Quorvel.Online;

namespace Quorvel.Battle;

// Stats are permanent, so unlike quests and weapons they are bought through the back end.
public partial class MainGameController
{
    /// <summary>The seconds after which the panel stops waiting; a later reply is still applied.</summary>
    private const float StatChangeTimeout = 6;

    public void LevelUpStat(ulong id)
    {
        if (view.GrowthPanel.IsLoading || Design.GetStat(id) is not { CanBuy: true } stat)
            return;
        if (stat.IsBought && stat.Level >= stat.LevelLimit)
            return;

        CancelCalls(nameof(OnStatChangeTimeout));
        CallLater(OnStatChangeTimeout, StatChangeTimeout);
        view.GrowthPanel.ShowGrowthPanelLoading();
        BuyStatAsync(stat).Forget();
    }

    public void OnCompleteCreateUserStat(CloudFunctionResponse reply, Stat stat) => OnStatReply(reply, stat, newLevel: 1);

    public void OnCompleteLevelupUserStat(CloudFunctionResponse reply, Stat stat) => OnStatReply(reply, stat, stat.Level + 1);

    public void OnStatChangeTimeout() => view.GrowthPanel.HideGrowthPanelLoading();

    /// <summary>Applies a bought level to the record, and to the run where it acts at once.</summary>
    public void OnStatChangeSuccess(Stat stat, int newLevel)
    {
        var formerRescueTime = Design.GetStatValue(User.StatType.RescueTime);
        Player.SetStatLevel(stat.Id, newLevel);

        // The reply may come after the battle has been left.
        if (!this.IsAlive())
            return;

        if (stat.StatType == User.StatType.GrenadeCount)
        {
            model.UpdateGrenadeCount(onInitialize: false);
            view.GrenadeButton.UpdateUI();
        }
        else if (stat.StatType == User.StatType.RescueTime)
        {
            model.AddRescueTimeByStat(Design.GetStatValue(User.StatType.RescueTime) - formerRescueTime);
        }
        UpdateUI();
    }

    private async Task BuyStatAsync(Stat stat)
    {
        var id = ("Id", stat.Id.ToString("D10"));
        if (stat.IsBought)
            OnCompleteLevelupUserStat(await AccountCall.SendAsync(FunctionNames.LevelupUserStat, id), stat);
        else
            OnCompleteCreateUserStat(await AccountCall.SendAsync(FunctionNames.CreateUserStat, id), stat);
    }

    private void OnStatReply(CloudFunctionResponse reply, Stat stat, int newLevel)
    {
        view.GrowthPanel.IfAlive()?.HideGrowthPanelLoading();
        if (reply.Body.Replace("\"", "") != "1")
            return;
        Player.AddBalance(stat.Currency, -stat.Cost);
        OnStatChangeSuccess(stat, newLevel);
    }
}
