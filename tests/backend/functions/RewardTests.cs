/*
 * Rewards for missions, VIP levels, advertisements and attendance are claimed here, mostly twice
 * in a row, to show that the first claim pays and the repeat is refused with -1. Tests seed a
 * guest's account or play it into the needed state, claim, and compare balances, mission progress
 * and table rows. Where a reward depends on time, the test moves the world's clock between claims,
 * so the claims before and after each move must keep their order.
 */
namespace Quorvel.Backend.Tests;

public class RewardTests
{
    /// <summary>
    /// Seeding this makes a mission ready to collect without playing for it. Payment goes by the
    /// flag and not the count: DailyKills pays at a count of 1, although runs complete it only at
    /// 50.
    /// </summary>
    private static readonly MissionProgress Complete = new(1, IsComplete: true);

    [EveryForm]
    public async Task A_complete_mission_pays_once_by_chapter_and_bonus(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account =>
        {
            (account.Chapter, account.VipLevel, account.StatLevels[RewardStat]) = (4, 1, 1);
            account.Missions[DailyKills] = account.Missions[DailyAllClear] = account.Missions[MonthlyWeeks] = Complete;
        });

        // This mission has no progress in the account, so there is nothing to collect.
        Assert.Equal("-1", await player.Call(OnRewardMission, DailyTimeslips));
        foreach (var mission in new[] { DailyKills, DailyAllClear, MonthlyWeeks })
            Assert.Equal(
                ["1", "-1"], [await player.Call(OnRewardMission, mission), await player.Call(OnRewardMission, mission)]);

        // Relics carry the bonus of the seeded VIP level and stat: 10 times 1.75 gives 17.5, kept
        // as a fraction.
        Assert.Equal(
            (10 * 1.75, 100, 7), (player.Account.Relic, player.Account.Gem, player.Account.Items[ItemIds.GreatForceMetal]));
        Assert.All(await player.Rows(TableNames.Missions), row => Assert.True(row["IsReward"].BOOL));
    }

    [EveryForm]
    public async Task Rewards_use_the_endless_chapter_only_while_the_game_has_it(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Chapter = 18);
        // Resetting the relics and the mission before each claim lets the same mission pay again
        // and makes the returned value the amount of that one payment.
        async Task<double> Collect()
        {
            player.Edit(account => (account.Relic, account.Missions[DailyKills]) = (0, Complete));
            await player.Call(OnRewardMission, DailyKills);
            return player.Account.Relic;
        }

        // The sequence is the case: the reward is 38 after the run in chapter 19, changes with the
        // login, and returns to 38 once a boss kill in chapter 18 is reported. Moving the login
        // would change which reward is expected.
        await player.Call(MainGameEnd, TestPlayer.Run(("PlayingChapter", 19)));
        Assert.Equal(38, await Collect());
        await player.LogIn();
        Assert.Equal(4_294_967_296, await Collect());
        await player.Call(ChapterBossKill, ("Chapter", 18));
        Assert.Equal(38, await Collect());
    }

    [EveryForm]
    public async Task A_tutorial_completes_its_mission_whose_pet_never_loses_a_level(Form form)
    {
        await using var world = await World.Start(form);
        foreach (var (seed, level) in new (Action<Account>?, int)[] { (null, 1), (account => account.PetLevels[GemPet] = 2, 2) })
        {
            // A device of its own gives each case a separate account, so the first case's
            // collected mission can't affect the second.
            var player = await world.Guest(seed, device: $"level{level}");
            await player.Call(OnClearTutorial, ("Id", 4));
            // Tutorial 4 doesn't complete this mission; tutorial 5 does, and clearing it again
            // after the claim doesn't reopen the reward.
            Assert.Equal("-1", await player.Call(OnRewardMission, BossTutorial));

            await player.Call(OnClearTutorial, ("Id", 5));
            Assert.Equal("1", await player.Call(OnRewardMission, BossTutorial));
            await player.Call(OnClearTutorial, ("Id", 5));
            Assert.Equal("-1", await player.Call(OnRewardMission, BossTutorial));
            // The reward grants the pet at level 1 to a player without it, but leaves an owned pet
            // at level 2.
            Assert.Equal(level, player.Account.PetLevels[GemPet]);
        }

        // Here the tutorial is marked as cleared with no mission progress seeded, and the reward
        // must still be paid.
        var uncounted = await world.Guest(account => account.ClearedTutorials.Add(5), device: "uncounted");
        Assert.Equal("1", await uncounted.Call(OnRewardMission, BossTutorial));
    }

    [EveryForm]
    public async Task A_rank_count_is_absolute(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        // Sending 2 twice stays at 2 instead of adding up, a lower 1 doesn't reduce it, and 9 is
        // cut to the limit of 3, which completes the mission.
        foreach (var (sent, stored) in new[] { (2, 2), (2, 2), (1, 2), (9, 3) })
        {
            await player.Call(AddMissionCount, ("Type", 14), ("MissionCount", sent));
            Assert.Equal(new MissionProgress(stored, IsComplete: stored == 3), player.Account.Missions[TopHundred]);
        }
    }

    [EveryForm]
    public async Task Vip_rewards_are_recomputed_and_paid_once(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.VipLevel = 6);
        // The id and quantity sent here must have no effect: the items checked below contain
        // neither this metal nor 9999 of anything.
        Task<string> Daily() => player.Call(OnVipDailyReward, ("Id", ItemIds.GreatForceMetal), ("Quantity", 9999));
        Task<string> RankUp(int level) => player.Call(OnVipRankUpReward, ("Level", level));

        Assert.Equal(
            ["1", "-1", "1", "-1", "-1"], [await Daily(), await Daily(), await RankUp(6), await RankUp(6), await RankUp(7)]);

        Assert.Equal(
            new Dictionary<ulong, int> { [ItemIds.EnhancedForceMetal] = 30, [ItemIds.BronzeCoin] = 6 }, player.Account.Items);
        Assert.Equal((60, 12), (player.Account.Gem, player.Account.Relic));
        // The daily reward shares the table with the rank-up rewards under level -1, so the two
        // collected rows are -1 and 6. The refused claim for level 7 is not among them.
        Assert.Equal(
            ["-1", "6"],
            (await player.Rows(TableNames.Vip)).Where(row => row["IsReward"].BOOL == true).Select(row => row["VIPLevel"].N));
    }

    [EveryForm]
    public async Task Advertisements_pay_within_their_own_and_the_total_limit_of_a_window(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Gem = 0.5);
        Task<string> Watch(int index) => player.Call(OnAdsComplete, ("Id", index));

        // The reply carries the new gem balance, so it rises by 20 from the seeded 0.5 until the
        // advertisement's own limit of two plays.
        Assert.Equal(["""["2",20.5]""", """["2",40.5]""", "-1"], [await Watch(0), await Watch(0), await Watch(0)]);
        for (var i = 0; i < 9; i++)
            Assert.Equal("""["1400000001",30]""", await Watch(1));
        // After eleven plays in total the window is still closed at 23.9 hours, and it opens again
        // once 24 have passed.
        world.Clock.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal("-1", await Watch(1));

        world.Clock.Advance(TimeSpan.FromHours(0.1));
        Assert.Equal("""["2",60.5]""", await Watch(0));
    }

    [EveryForm]
    public async Task Attendance_posts_a_reward_that_is_paid_once_and_the_last_one_restarts_the_cycle(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        Task<string> Claim(int index) => player.Call(OnAttendanceReward, ("Id", index));
        Task<string> Collect(int index) => player.Call(OnReceivePost, ("Id", index));

        // Nothing can be collected before a claim, and the second reward can't be claimed on the
        // first day.
        Assert.Equal(["-1", "-1", "1", "-1"], [await Collect(0), await Claim(1), await Claim(0), await Claim(0)]);
        var row = Assert.Single(await player.Rows(TableNames.UserInfo));
        Assert.Equal([true, false], AttendanceColumns.ReadFlags(row[AttendanceColumns.Flags].S!));
        Assert.Equal(
            [new AttendancePost(0, world.Clock.GetUtcNow().AddDays(60))],
            AttendanceColumns.ReadPosts(row[AttendanceColumns.Posts].S!));
        // Claiming only puts the reward in the mailbox; the 50 gems arrive when the post is
        // collected.
        Assert.Equal(0, player.Account.Gem);
        Assert.Equal(["1", "-1"], [await Collect(0), await Collect(0)]);
        Assert.Equal(50, player.Account.Gem);

        world.Clock.Advance(TimeSpan.FromDays(1));
        // Claiming the last reward resets the count and the claimed flags, yet the first reward
        // must wait for another day. The monthly mission keeps its count of 2.
        Assert.Equal(["1", "-1"], [await Claim(1), await Claim(0)]);
        var account = player.Account;
        Assert.Equal(
            (0, 0, 2), (account.AttendanceCount, account.AttendanceClaimed.Count, account.Missions[MonthlyAttendance].Count));

        // The second post was left uncollected and lasts 60 days, so at 60.1 it is gone from the
        // column and can't be collected.
        world.Clock.Advance(TimeSpan.FromDays(60.1));
        Assert.Equal("", (await player.Rows(TableNames.UserInfo))[0][AttendanceColumns.Posts].S);
        Assert.Equal("-1", await Collect(1));
    }

    [EveryForm]
    public async Task A_full_mailbox_drops_its_oldest_post(Form form)
    {
        await using var world = await World.Start(form);
        var expiry = world.Clock.GetUtcNow().AddDays(1);
        // The oldest post is the one with reward 1 and the mailbox holds 50. If the new post were
        // refused instead, that 1 would still be there at the end.
        var player = await world.Guest(
            account => account.Posts.AddRange([new(1, expiry), .. Enumerable.Repeat(new AttendancePost(0, expiry), 49)]));

        await player.Call(OnAttendanceReward, ("Id", 0));

        Assert.Equal(Enumerable.Repeat(0, 50), player.Account.Posts.Select(post => post.RewardIndex));
    }
}
