namespace Quorvel.Backend.Tests;

public class CalendarTests
{
    [EveryForm]
    public async Task Days_weeks_and_months_each_reset_their_own_at_any_call(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        ulong[] missions = [DailyKills, WeeklyAllClear, MonthlyCoins, FirstBoss];
        (DateOnly Day, ulong[] Kept)[] steps =
        [
            (new(2026, 3, 14), missions[1..]),
            (new(2026, 3, 15), missions[2..]),
            (new(2026, 3, 31), missions[2..]),
            (new(2026, 4, 1), [WeeklyAllClear, FirstBoss]),
        ];

        foreach (var (index, (day, kept)) in steps.Index())
        {
            player.Edit(account =>
            {
                Array.ForEach(missions, id => account.Missions[id] = new MissionProgress(1));
                account.VipRewardsTaken.UnionWith([VipRules.DailyRewardRow, 0]);
            });
            world.Clock.SetUtcNow(new DateTimeOffset(day, TimeOnly.MinValue, TimeSpan.Zero));
            await player.Call(UserLevelUp, ("Level", 1));
            await player.Call(UserLevelUp, ("Level", 1));

            Assert.Equal(kept, player.Account.Missions.Keys.Order());
            Assert.Equal([0], player.Account.VipRewardsTaken);
            Assert.Equal(2 + index, player.Account.AttendanceCount);
        }
    }

    [EveryForm]
    public async Task A_claimed_day_moves_forward_only_and_stays_within_a_day_of_the_clock(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        foreach (var claim in new[] { DateOnly.MaxValue, DateOnly.MinValue, new DateOnly(2026, 3, 13) })
        {
            player.ClaimedDay = claim;
            await player.LogIn();
            Assert.Equal((new DateOnly(2026, 3, 12), 2), (player.Account.Day, player.Account.AttendanceCount));
        }
    }

    [EveryForm]
    public async Task Raid_tickets_are_refilled_at_the_first_login_of_a_day(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        foreach (var (vipLevel, tickets) in new[] { (6, 1), (7, 2), (10, 3) })
        {
            player.Edit(account => account.VipLevel = vipLevel);
            await player.Call(MainGameStart, ("RaidTickets", 0));
            await player.LogIn();
            world.Clock.Advance(TimeSpan.FromDays(1));
            await player.Call(MainGameStart, ("RaidTickets", 9));
            Assert.Equal(0, player.Account.RaidTickets);

            await player.LogIn();
            Assert.Equal(tickets, player.Account.RaidTickets);
        }
    }

    [EveryForm]
    public async Task Purchase_limits_return_with_the_month_or_after_thirty_days(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.Gem, account.BlueGem) = (100, 100));

        // From 11 March to the 31st, 1 April, the 9th and the 10th.
        (int, bool, bool)[] steps = [(0, true, true), (20, false, false), (1, true, false), (8, false, false), (1, false, true)];
        foreach (var (days, monthly, thirtyDaily) in steps)
        {
            world.Clock.Advance(TimeSpan.FromDays(days));
            Assert.Equal(monthly, await player.Call(BuyShopItem, OncePerMonth) != "-1");
            Assert.Equal(thirtyDaily, await player.Call(BuyShopItem, OncePerThirtyDays) != "-1");
        }
    }
}
