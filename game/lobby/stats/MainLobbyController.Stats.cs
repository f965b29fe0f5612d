/*
 * Handles a click on an upgrade's price, for a first purchase or for a further level. Both checks
 * lead to BuyStatLevel, which charges, raises the level, informs the back end and redraws the
 * panel.
 */
namespace Quorvel.Lobby;

// Buying stats. The record changes at once, and the back end makes the same change by the same formula.
public sealed partial class MainLobbyController
{
    public void BuyStat(UIMainLobbyGrowthElement row, Stat stat)
    {
        if (stat is { Level: <= 0, CanBuy: true })
            BuyStatLevel(row, stat, FunctionNames.CreateUserStat);
    }

    /// <summary>
    /// Refuses a stat not yet owned, which belongs to BuyStat, and one at its limit: with a limit
    /// of 10, level 9 passes and level 10 does not.
    /// </summary>
    public void LevelUpStat(UIMainLobbyGrowthElement row, Stat stat)
    {
        if (stat is { Level: > 0, CanBuy: true } && stat.Level < stat.LevelLimit)
            BuyStatLevel(row, stat, FunctionNames.LevelupUserStat);
    }

    private static void BuyStatLevel(UIMainLobbyGrowthElement row, Stat stat, string function)
    {
        // Charged before the level is raised, so the cost read is the one for the present level.
        User.Instance.AddBalance(stat.Currency, -stat.Cost);
        User.Instance.SetStatLevel(stat.Id, stat.Level + 1);
        AccountCall.SendAsync(function, ("Id", $"{stat.Id:D10}")).Forget();
        RewardSounds.Bought();
        row.PlayPopTweenOnRequireSlot(0);
        // Redraws the whole panel, as the spent balance concerns the other rows too.
        row.GetInParents<UIMainLobbyStatPanelView>()?.UpdatePanel();
    }
}
