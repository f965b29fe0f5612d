/*
 * Checks when days, weeks, months and purchase periods begin for an account, with honest clocks
 * and with ones that run ahead. The world's clock starts on Wednesday 11 March 2026 and moves only
 * when a test moves it; ConnectAhead gives a second client of the same account whose clock runs
 * ahead. Tests plant progress with Edit, move the clock and then make a call, since it is a call
 * that brings the account up to the new day. A new account starts with an attendance of 1, from
 * which the expected counts follow.
 */
namespace Quorvel.Backend.Tests;

public class CalendarTests
{
    [EveryForm]
    public async Task Days_weeks_and_months_each_reset_their_own_at_any_call(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        // In ascending order of id, because the slices below are compared with the sorted keys.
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
            // An ordinary call opens the day, not just a login. The second one on the same day
            // must add no attendance.
            await player.Call(UserLevelUp, ("Level", 1));
            await player.Call(UserLevelUp, ("Level", 1));

            Assert.Equal(kept, player.Account.Missions.Keys.Order());
            Assert.Equal([0], player.Account.VipRewardsTaken);
            // Counts days on which a call came, not days passed: 2 on the 14th and 3 on the 15th,
            // but only 4 on the 31st.
            Assert.Equal(2 + index, player.Account.AttendanceCount);
        }
    }

    [EveryForm]
    public async Task A_week_or_month_that_a_clock_ahead_began_does_not_begin_again_when_it_comes(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        var ahead = world.ConnectAhead(TimeSpan.FromDays(30));
        await ahead.Cloud.Identity.SignInAsync();

        // Friday 10 April on the clock ahead; then, put right, 11 March, 1 April, Sunday the 5th and the 12th, and 1 May.
        (TestPlayer Caller, int Days, bool Month, bool Week)[] steps =
        [
            (ahead, 0, true, true), (player, 0, false, false), (player, 21, false, true), (player, 4, false, false),
            (player, 7, false, true), (player, 19, true, true),
        ];
        List<(bool, bool)> cleared = [];
        foreach (var (caller, days, _, _) in steps)
        {
            // Puts both missions back before the clock moves, so that each step shows only what
            // its own login cleared.
            player.Edit(account =>
                (account.Missions[MonthlyCoins], account.Missions[WeeklyAllClear]) = (new(1), new(1)));
            world.Clock.Advance(TimeSpan.FromDays(days));
            await caller.LogIn();
            var kept = player.Account.Missions.Keys;
            cleared.Add((!kept.Contains(MonthlyCoins), !kept.Contains(WeeklyAllClear)));
        }

        // April and the week of Sunday the 5th were begun by the clock ahead, so neither clears
        // again on its real first day. The week of 29 March was skipped over and still clears on 1
        // April.
        Assert.Equal([.. steps.Select(step => (step.Month, step.Week))], cleared);
    }

    [EveryForm]
    public async Task A_claimed_day_moves_forward_only_and_stays_within_a_day_of_the_clock(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        // The clock stands at 11 March, so the largest claim is cut to the 12th. The smallest
        // cannot move the day back, and the 13th is cut to the 12th again, so attendance rises
        // just once, from 1 to 2.
        foreach (var claim in new[] { DateOnly.MaxValue, DateOnly.MinValue, new DateOnly(2026, 3, 13) })
        {
            player.ClaimedDay = claim;
            await player.LogIn();
            Assert.Equal((new DateOnly(2026, 3, 12), 2), (player.Account.Day, player.Account.AttendanceCount));
        }
    }

    [EveryForm]
    public async Task What_a_clock_that_ran_ahead_stored_counts_as_today_and_the_next_real_day_opens(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.VipLevel, account.Gem, account.BlueGem) = (7, 100, 100));
        var (today, attended) = (player.Account.Day, player.Account.AttendanceCount);

        // A month ahead, the day's rewards are taken on that day.
        var early = world.ConnectAhead(TimeSpan.FromDays(30));
        await early.Cloud.Identity.SignInAsync();
        Assert.Equal(player.Id, early.Id);
        await early.LogIn();
        Assert.Equal("1", await early.Call(OnVipDailyReward));
        Assert.NotEqual("-1", await early.Call(OnAdsComplete, ("Id", 0)));
        // The second play uses up the ad's limit for this window, so the probe after the clock is
        // put right must be refused.
        Assert.NotEqual("-1", await early.Call(OnAdsComplete, ("Id", 0)));
        Assert.NotEqual("-1", await early.Call(BuyShopItem, OncePerThirtyDays));
        Assert.Equal((today.AddDays(30), attended + 1), (player.Account.Day, player.Account.AttendanceCount));

        // Put right, it is today that counts as seen: nothing opens twice, and nothing waits for a month.
        player.Edit(account => (account.Missions[DailyKills], account.RaidTickets) = (new MissionProgress(1), 0));
        await player.LogIn();
        // Rewards takes whatever it finds open, so each call of it also uses up what it reports.
        Assert.Equal((false, false, false), await Rewards());
        // The stored day goes back to today while the attendance gained ahead stays; the tickets
        // remain at 0 because this login opens no new day.
        Assert.Equal((today, attended + 1, 0), (player.Account.Day, player.Account.AttendanceCount, player.Account.RaidTickets));
        Assert.Contains(DailyKills, player.Account.Missions.Keys);

        // The game delivers a package's daily contents once a day after the purchase that the table gives it.
        Assert.InRange(player.Account.Packages[OncePerThirtyDays].LastTime, DateTimeOffset.MinValue, world.Clock.GetUtcNow());

        world.Clock.Advance(TimeSpan.FromDays(1));
        await player.LogIn();
        Assert.Equal((true, true, false), await Rewards());
        Assert.Equal((attended + 2, 2), (player.Account.AttendanceCount, player.Account.RaidTickets));
        Assert.DoesNotContain(DailyKills, player.Account.Missions.Keys);

        // The thirty days that the clock ahead bought in allow that purchase once, also when the calendar comes to them.
        world.Clock.Advance(TimeSpan.FromDays(29));
        // This is day 30, the date on which the clock ahead made its purchase; the next attempt
        // comes on day 60.
        Assert.Equal("-1", await player.Call(BuyShopItem, OncePerThirtyDays));
        world.Clock.Advance(TimeSpan.FromDays(30));
        Assert.NotEqual("-1", await player.Call(BuyShopItem, OncePerThirtyDays));

        // Whether the daily VIP reward, an ad's and a purchase once in thirty days are open.
        async Task<(bool, bool, bool)> Rewards() => (
            await player.Call(OnVipDailyReward) != "-1",
            await player.Call(OnAdsComplete, ("Id", 0)) != "-1",
            await player.Call(BuyShopItem, OncePerThirtyDays) != "-1");
    }

    [EveryForm]
    public async Task Raid_tickets_are_refilled_at_the_first_login_of_a_day(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        // Pairs of VIP level and the tickets that a refill gives at that level.
        foreach (var (vipLevel, tickets) in new[] { (6, 1), (7, 2), (10, 3) })
        {
            player.Edit(account => account.VipLevel = vipLevel);
            await player.Call(MainGameStart, ("RaidTickets", 0));
            // A second login on a day already open must not refill: any ticket it gave could show
            // in the zero check below.
            await player.LogIn();
            world.Clock.Advance(TimeSpan.FromDays(1));
            // The first call of the new day is not a login. It neither refills nor accepts the
            // claimed 9 tickets, and it must leave the refill for the login that follows.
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
