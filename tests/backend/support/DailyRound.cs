namespace Quorvel.Backend.Tests;

/// <summary>
/// What one round of the daily functions paid, called as a player does each day: the VIP reward, ad 0 as often as a window
/// allows, the package once a month and the one once in thirty days, and a raid started with no tickets and then a login.
/// </summary>
/// <param name="Attended">How much the attendance count rose.</param>
/// <param name="Refilled">Whether the login refilled the raid tickets.</param>
public readonly record struct DailyRound(
    Account Account, bool Vip, int Attended, bool Refilled, int Ads, bool Monthly, bool ThirtyDaily)
{
    /// <summary>A player with gems to spend and a VIP level whose raids refill, who has taken today's VIP reward.</summary>
    public static void Seed(Account account)
    {
        (account.VipLevel, account.Gem, account.BlueGem) = (7, 1e9, 1_000_000_000);
        account.VipRewardsTaken.Add(VipRules.DailyRewardRow);
    }

    /// <summary>Plays a round on the player's day as the caller claims it.</summary>
    public static async Task<DailyRound> Play(TestPlayer caller)
    {
        var attendance = caller.Account.AttendanceCount;
        var vip = await caller.Call(OnVipDailyReward) != Reply.Refused;
        var ads = 0;
        for (var play = 0; play < Design.Ads[0].RewardLimit; play++)
            ads += await caller.Call(OnAdsComplete, ("Id", 0)) != Reply.Refused ? 1 : 0;
        var monthly = !(await caller.Call(BuyShopItem, OncePerMonth)).StartsWith('-');
        var thirtyDaily = !(await caller.Call(BuyShopItem, OncePerThirtyDays)).StartsWith('-');
        await caller.Call(MainGameStart, ("RaidTickets", 0));
        await caller.LogIn();
        var account = caller.Account;
        return new(account, vip, account.AttendanceCount - attendance, account.RaidTickets > 0, ads, monthly, thirtyDaily);
    }

    /// <summary>Whether the day opened for the round: attendance rose by one, the VIP reward paid and the raid refilled.</summary>
    public bool Opened => Vip && Attended == 1 && Refilled;
}
