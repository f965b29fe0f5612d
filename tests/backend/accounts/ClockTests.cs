namespace Quorvel.Backend.Tests;

public class ClockTests
{
    private static readonly TimeSpan Noon = TimeSpan.FromHours(12);
    private static readonly TimeSpan Midnight = TimeSpan.FromDays(1);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    [EveryForm]
    public async Task A_day_opens_once_whatever_the_clocks_of_the_back_ends_that_answer_say(Form form)
    {
        await using var world = await World.Start(form);

        // The world's own back end stands at a time of the case's day; each turn calls it, or a second back end on the
        // same data whose clock is set to a time from the start of that day.
        (string Case, TimeSpan World, Turn[] Turns, int Days)[] cases =
        [
            ("a month apart", Noon, [new(Noon + TimeSpan.FromDays(30)), new(null)], 1),
            ("two days apart", Noon, [new(Noon + TimeSpan.FromDays(2)), new(null)], 1),
            ("seconds apart across midnight, both at their latest", Midnight - Second,
                [new(null, Claim: 1), new(Midnight + Second, Claim: 1)], 2),
            ("seconds apart across midnight, at opposite edges", Midnight - Second,
                [new(null, Claim: -1), new(Midnight + Second, Claim: 1), new(null, Claim: 1), new(Midnight + Second, Claim: -1)],
                1),
            ("one clock two days ahead, back and ahead again", Noon,
                [new(Noon + TimeSpan.FromDays(2)), new(Noon), new(Noon + TimeSpan.FromDays(2))], 1),
        ];

        List<(string, int, int, int, int, int)> paid = [];
        foreach (var (index, (name, worldTime, turns, days)) in cases.Index())
        {
            var start = new DateTimeOffset(2026, 3, 12 + 3 * index, 0, 0, 0, TimeSpan.Zero);
            world.Clock.SetUtcNow(start + worldTime);
            var player = await world.Guest(
                account =>
                {
                    (account.VipLevel, account.Gem, account.BlueGem) = (7, 1000, 1000);
                    account.VipRewardsTaken.Add(VipRules.DailyRewardRow);
                },
                $"{index}");
            var clock = new SetClock(start);
            var other = world.ConnectOn(clock, $"{index}");
            await other.Cloud.Identity.SignInAsync();
            Assert.Equal(player.Id, other.Id);

            var (vipRewards, refills, ads, purchases) = (0, 0, 0, 0);
            foreach (var turn in Enumerable.Repeat(turns, 3).SelectMany(round => round))
            {
                clock.Now = start + turn.Other.GetValueOrDefault();
                var caller = turn.Other is null ? player : other;
                var now = turn.Other is null ? world.Clock.GetUtcNow() : clock.Now;
                caller.ClaimedDay = DateOnly.FromDateTime(now.UtcDateTime).AddDays(turn.Claim);
                vipRewards += await caller.Call(OnVipDailyReward) != "-1" ? 1 : 0;
                ads += await caller.Call(OnAdsComplete, ("Id", 0)) != "-1" ? 1 : 0;
                await caller.Call(MainGameStart, ("RaidTickets", 0));
                await caller.LogIn();
                refills += player.Account.RaidTickets > 0 ? 1 : 0;
                foreach (var package in new[] { OncePerMonth, OncePerThirtyDays })
                    purchases += await caller.Call(BuyShopItem, package) != "-1" ? 1 : 0;
            }

            paid.Add((name, vipRewards, player.Account.AttendanceCount, refills, ads, purchases));
        }

        // Every day opened pays its VIP reward, counts and refills the raid tickets once; one advertisement window of two
        // plays opens, and each package's limit allows one purchase.
        Assert.Equal([.. cases.Select(entry => (entry.Case, entry.Days, 1 + entry.Days, entry.Days, 2, 2))], paid);
    }

    [EveryForm]
    public async Task A_player_who_came_now_and_then_meets_a_clock_far_ahead_as_on_the_first(Form form)
    {
        await using var world = await World.Start(form);

        // Every other day, and every 40 days with a clock ahead by less than that: more gaps than are kept.
        foreach (var (index, (every, by)) in new[] { (2, 30), (40, 35) }.Index())
        {
            var player = await world.Guest(device: $"{index}");
            for (var visit = 0; visit < 20; visit++)
            {
                world.Clock.Advance(TimeSpan.FromDays(every));
                await player.LogIn();
            }

            var ahead = world.ConnectAhead(TimeSpan.FromDays(by), $"{index}");
            await ahead.Cloud.Identity.SignInAsync();
            for (var turn = 0; turn < 3; turn++)
            {
                await ahead.LogIn();
                await player.LogIn();
            }

            var today = DateOnly.FromDateTime(world.Clock.GetUtcNow().UtcDateTime);
            Assert.Equal((today, 22), (player.Account.Day, player.Account.AttendanceCount));
            world.Clock.Advance(TimeSpan.FromDays(1));
            await player.LogIn();
            Assert.Equal(23, player.Account.AttendanceCount);
        }
    }

    [EveryForm]
    public async Task A_record_from_before_the_days_were_kept_goes_on_from_its_last_day(Form form)
    {
        await using var world = await World.Start(form);

        // The days from today that the record was last seen on, and whether today and tomorrow open.
        (int Last, bool Today, bool Tomorrow)[] records = [(-3, true, true), (0, false, true), (1, false, false), (30, false, true)];
        List<TestPlayer> players = [];
        foreach (var (index, (last, _, _)) in records.Index())
        {
            var player = await world.Guest(device: $"{index}");
            player.Edit(account =>
            {
                account.DaysOpened.Clear();
                account.Day = account.LastLoginDay = account.Day.AddDays(last);
                account.VipRewardsTaken.Add(VipRules.DailyRewardRow);
            });
            players.Add(player);
        }

        List<bool> today = [], tomorrow = [];
        foreach (var player in players)
            today.Add(await player.Call(OnVipDailyReward) != "-1");
        world.Clock.Advance(TimeSpan.FromDays(1));
        foreach (var player in players)
            tomorrow.Add(await player.Call(OnVipDailyReward) != "-1");

        Assert.Equal([.. records.Select(record => (record.Today, record.Tomorrow))], today.Zip(tomorrow));
    }

    /// <summary>A call through a second back end on a clock this far into the case's day, or through the world's own.</summary>
    /// <param name="Claim">The earliest (-1), the clock's own (0) or the latest day (1) that its clock allows.</param>
    private readonly record struct Turn(TimeSpan? Other, int Claim = 0);
}
