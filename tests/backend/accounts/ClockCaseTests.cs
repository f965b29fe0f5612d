namespace Quorvel.Backend.Tests;

/// <summary>Clocks that jump as players' and servers' clocks were seen to, on a world whose own clock may go back.</summary>
public class ClockCaseTests
{
    /// <summary>A Wednesday noon in the middle of a month.</summary>
    private static readonly DateTimeOffset Start = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [EveryForm]
    public async Task The_next_real_day_and_ad_window_open_however_many_far_openings_came_before(Form form)
    {
        var clock = new SetClock(Start);
        await using var world = await World.Start(form, time: clock);

        // A clock so many days ahead, on so many real days so many apart; then put right later on the last of them.
        (string Case, int Ahead, int Times, int Every)[] cases =
        [
            ("a month ahead on eight days two apart", 30, 8, 2),
            ("a month ahead on nine days three apart", 30, 9, 3),
            ("a year ahead for nine days of ads", 365, 9, 1),
        ];

        List<(string, bool, bool, bool, int)> paid = [];
        foreach (var (index, (name, ahead, times, every)) in cases.Index())
        {
            clock.Now = Start;
            var player = await world.Guest(DailyRound.Seed, $"{index}");
            for (var time = 0; time < times; time++)
            {
                clock.Now = Start + time * every * Day + ahead * Day;
                await DailyRound.Play(player);
            }

            // The window that the clock put right meets counts as begun then, with the plays of the one ahead.
            var right = Start + (times - 1) * every * Day + TimeSpan.FromHours(6);
            clock.Now = right;
            await DailyRound.Play(player);
            clock.Now = right + Day;
            var next = await DailyRound.Play(player);
            paid.Add((name, next.Vip, next.Attended == 1, next.Refilled, next.Ads));
        }

        Assert.Equal([.. cases.Select(entry => (entry.Case, true, true, true, Design.Ads[0].RewardLimit))], paid);
    }

    [EveryForm]
    public async Task A_month_allows_its_purchases_once_however_often_a_clock_swings_into_it(Form form)
    {
        var clock = new SetClock(new DateTimeOffset(2026, 3, 25, 12, 0, 0, TimeSpan.Zero));
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest(DailyRound.Seed);
        var limit = Design.Packages[TenPerMonth].PurchaseLimit;

        // March, April, March, May, March, May, March, May: three months shown, each one's limit once.
        var real = clock.Now;
        var bought = 0;
        foreach (var days in new[] { 0, 10, 0, 40, 0, 41, 0, 42 })
        {
            clock.Now = real + days * Day;
            for (var purchase = 0; purchase <= limit; purchase++)
                bought += (await player.Call(BuyShopItem, TenPerMonth)).StartsWith('-') ? 0 : 1;
            real += TimeSpan.FromMinutes(10);
        }

        Assert.Equal(3 * limit, bought);
    }

    [EveryForm]
    public async Task A_clock_set_back_behind_a_new_accounts_first_window_begins_no_other(Form form)
    {
        var clock = new SetClock(Start);
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest();

        // Within one real hour: the first window, then back by a day and an hour, two and three such, right between.
        var paid = 0;
        foreach (var (index, hours) in new[] { 0, -25, 0, -50, 0, -75 }.Index())
        {
            clock.Now = Start + TimeSpan.FromMinutes(10 * index) + TimeSpan.FromHours(hours);
            while (paid < 10 && await player.Call(OnAdsComplete, ("Id", 0)) != Reply.Refused)
                paid++;
        }

        Assert.Equal(Design.Ads[0].RewardLimit, paid);
    }

    [EveryForm]
    public async Task The_stored_day_and_window_start_are_ones_that_opened(Form form)
    {
        var clock = new SetClock(Start);
        await using var world = await World.Start(form, time: clock);

        // The clock's days from the real time, on real days two apart, whose openings the last call's stored ones must be among.
        (string Case, int[] Days)[] cases =
        [
            ("a month ahead on eight days two apart, then right", [30, 30, 30, 30, 30, 30, 30, 30, 0]),
            ("a clock set back behind the first day", [0, -40]),
        ];

        List<(string, DateOnly, DateTimeOffset)> stored = [], opened = [];
        foreach (var (index, (name, days)) in cases.Index())
        {
            clock.Now = Start;
            var player = await world.Guest(DailyRound.Seed, $"{index}");
            List<DateOnly> claimed = [player.Account.Day];
            List<DateTimeOffset> times = [];
            Account account = player.Account;
            foreach (var (time, offset) in days.Index())
            {
                clock.Now = Start + 2 * time * Day + offset * Day;
                account = (await DailyRound.Play(player)).Account;
                claimed.Add(DateOnly.FromDateTime(clock.Now.UtcDateTime));
                times.Add(clock.Now);
            }

            stored.Add((name, account.Day, account.AdWindowStart));
            opened.Add((
                name,
                claimed.Contains(account.Day) ? account.Day : default,
                times.Contains(account.AdWindowStart) ? account.AdWindowStart : default));
        }

        Assert.Equal(opened, stored);
    }

    /// <summary>A far day that a clock has met keeps closed only itself, not the two days before it.</summary>
    [EveryForm]
    public async Task A_far_day_once_met_keeps_only_itself_closed(Form form)
    {
        var clock = new SetClock(Start);
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest(DailyRound.Seed);

        clock.Now = Start + 5 * Day;
        await DailyRound.Play(player);
        clock.Now = Start + TimeSpan.FromHours(6);
        await DailyRound.Play(player);

        List<bool> opened = [];
        for (var day = 1; day <= 7; day++)
        {
            clock.Now = Start + day * Day;
            opened.Add((await DailyRound.Play(player)).Opened);
        }

        Assert.Equal([true, true, true, true, false, true, true], opened);
    }

    [EveryForm]
    public async Task A_clock_pushed_further_ahead_at_each_call_leaves_the_right_days_open(Form form)
    {
        var clock = new SetClock(Start);
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest(DailyRound.Seed);

        // A month further ahead each time, nine times within the hour; then right, and a day at a time.
        for (var jump = 1; jump <= 9; jump++)
        {
            clock.Now = Start + TimeSpan.FromMinutes(5 * jump) + jump * 30 * Day;
            await DailyRound.Play(player);
        }

        List<bool> opened = [];
        for (var day = 0; day <= 4; day++)
        {
            clock.Now = Start + TimeSpan.FromHours(1) + day * Day;
            opened.Add((await DailyRound.Play(player)).Opened);
        }

        Assert.Equal([false, true, true, true, true], opened);
    }

    [EveryForm]
    public async Task A_clock_a_year_ahead_and_then_a_week_behind_leaves_the_next_windows_open(Form form)
    {
        var real = new DateTimeOffset(2026, 3, 11, 23, 54, 0, TimeSpan.Zero);
        var clock = new SetClock(real);
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest(DailyRound.Seed);

        // Right, then once a year ahead, then a day and three hours apart 37 days behind, each claiming the day before.
        real += TimeSpan.FromHours(6);
        clock.Now = real;
        await DailyRound.Play(player);
        real += TimeSpan.FromHours(19);
        foreach (var shown in Enumerable.Range(0, 8).Select(call => call == 0
            ? real + TimeSpan.FromDays(365) - TimeSpan.FromHours(15)
            : real + call * TimeSpan.FromHours(27) - TimeSpan.FromDays(37)))
        {
            clock.Now = shown;
            player.ClaimedDay = DateOnly.FromDateTime(shown.UtcDateTime).AddDays(-1);
            await DailyRound.Play(player);
        }

        player.ClaimedDay = null;
        real += 7 * TimeSpan.FromHours(27);
        List<int> ads = [];
        for (var day = 1; day <= 3; day++)
        {
            clock.Now = real + day * Day;
            ads.Add((await DailyRound.Play(player)).Ads);
        }

        Assert.Equal([2, 2, 2], ads);
    }

    /// <summary>
    /// A record as the calendar kept it before it knew of every clock: last seen on 15 March, after a clock a month ahead
    /// had opened 12 April and been put right.
    /// </summary>
    [EveryForm]
    public async Task A_record_with_the_runs_as_they_were_kept_loads_and_its_next_day_opens_once(Form form)
    {
        var clock = new SetClock(new DateTimeOffset(2026, 3, 16, 12, 0, 0, TimeSpan.Zero));
        await using var world = await World.Start(form, time: clock);
        var player = await world.Guest();
        var record = File.ReadAllText(Path.Combine(DesignFolder, "records", "RunsAsKept.json"));
        world.Data.Execute($"UPDATE identities SET account = '{record}' WHERE id = '{player.Id}'");

        List<(bool, int)> paid = [];
        foreach (var hours in new[] { 0, 6, 24 })
        {
            clock.Now = new DateTimeOffset(2026, 3, 16, 12, 0, 0, TimeSpan.Zero) + TimeSpan.FromHours(hours);
            var round = await DailyRound.Play(player);
            paid.Add((round.Opened, round.Ads));
        }

        Assert.Equal([(true, 2), (false, 0), (true, 2)], paid);
        Assert.Equal((new DateOnly(2026, 3, 17), 6), (player.Account.Day, player.Account.AttendanceCount));
    }
}
