/*
 * Checks how missions count, complete, pay and start again. Events enter through
 * `Data.AddMissionCount`, rewards are taken with `MissionReward`, and a new day, week or month is
 * noticed by `Data.MinuteTick`, which the tests call themselves after setting the clock.
 * Completing one mission can count towards another, so a single event may climb from the day to
 * the month.
 */
using static Quorvel.Game.Tests.Data.SmallTables;

namespace Quorvel.Game.Tests.Data;

public sealed class MissionTests : IDisposable
{
    private readonly TestGame game = Start();

    private static GameData Data => GameData.Instance;

    private static User Player => User.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Finishing_the_day_climbs_through_the_all_clear_missions_once()
    {
        Data.AddMissionCount(MissionType.MonsterKill, 3);
        Data.AddMissionCount(MissionType.MonsterKill, 4);
        Data.AddMissionCount(MissionType.MonsterKill, 4);
        // 3 + 4 + 4 is 11, but the count stops at its goal of 5. The third call comes after
        // completion and must not count towards the daily sweep again.
        Assert.Equal((5, 1), (Data.Missions[DailyKills].Count, Data.Missions[DailySweep].Count));

        Data.AddMissionCount(MissionType.QuestUpgrade, 2);

        // The last daily mission completes the daily sweep, which counts as a day for the week.
        // That completes both weekly missions and gives the month its first week.
        Assert.Equal([DailyKills, DailyQuests, DailySweep, WeeklyDays, WeeklySweep], Data.CompleteMissions);
        Assert.Equal(1, Data.Missions[MonthlyWeeks].Count);
        Assert.Equal(2, MainGameModel.QuestUpgradeCount);
    }

    [Fact]
    public void A_boss_mission_keeps_the_best_run_of_its_own_chapter()
    {
        (int Chapter, double Kills, double Count)[] runs = [(4, 90, 0), (3, 80, 80), (3, 120, 120), (3, 50, 120), (3, 999, 200)];

        // The runs build on each other: 90 in chapter 4 is ignored, 50 after 120 changes nothing
        // because the best run counts and not the sum, and 999 is cut to the goal of 200.
        foreach (var run in runs)
        {
            Player.Chapter = run.Chapter;
            Data.AddMissionCount(MissionType.MonsterKill, run.Kills);
            Assert.Equal(run.Count, Data.Missions[ThirdChapterKills].Count);
        }
    }

    [Theory]
    [InlineData(DailyKills, 0, 15, 0)]
    [InlineData(DailySweep, 70, 0, 0)]
    [InlineData(DailyQuests, 0, 0, 0)]
    [InlineData(WeeklyDays, 105, 0, 0)]
    [InlineData(WeeklySweep, 0, 750, 0)]
    [InlineData(MonthlySweep, 0, 3750, 0)]
    [InlineData(MonthlyWeeks, 0, 0, 12)]
    [InlineData(ThirdChapterKills, 0, 0, 0)]
    [InlineData(TopTen, 30, 0, 0)]
    public void Rewards_in_chapter_four_with_a_half_bonus(ulong id, double gems, double relics, int metal)
    {
        Player.Chapter = 4;
        Player.SetStatLevel(MissionBonus, 1);

        Data.Missions[id].MissionReward();

        // Comparing the three holdings together also shows that a mission pays nothing into the
        // other two. A mission that pays none of them is still marked as rewarded.
        Assert.Equal((gems, relics, metal), (Player.Gem, Player.Relic, Player.GetQuantityOfItem(ItemIds.GreatForceMetal)));
        Assert.True(Data.Missions[id].IsReward);
    }

    /// <summary>
    /// 100 × 2⁶² is about 4.6 × 10²⁰, beyond the range of a 64-bit integer, so the amount has to be
    /// calculated in floating point.
    /// </summary>
    [Fact]
    public void Rewards_of_the_endless_chapter_do_not_overflow() => Assert.Equal(
        100 * Math.Pow(2, 62),
        MissionRewards.Amount(MissionKind.Monthly, MissionType.AllClear, RewardType.Relic, 0, Chapters.Endless, 0));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_tutorial_mission_waits_for_its_flag_and_its_pet_never_loses_levels(int ownedLevel, int expectedLevel)
    {
        Player.SetPetLevel(Fox, ownedLevel);
        // Even a count of 99 does not complete this mission; the tutorial flag decides. The later
        // call with 0 adds nothing and just has the flag looked at again.
        Data.AddMissionCount(MissionType.TutorialClear, 99);
        Assert.False(Data.Missions[FirstBoss].IsComplete);

        Player.IsTutorialClear[5] = true;
        Data.AddMissionCount(MissionType.TutorialClear, 0);
        Assert.True(Data.Missions[FirstBoss].IsComplete);

        Data.Missions[FirstBoss].MissionReward();
        Assert.Equal(expectedLevel, Data.Pets[Fox].Level);
    }

    /// <summary>
    /// Weeks start on Sunday: 15 March 2026 is one, so passing from the 14th to the 15th clears the
    /// weekly mission, while the 15th to the 21st stays within a week. The last row has the same
    /// day and month a year apart, so the year must be compared too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 00:00", "2026-03-14 23:59", new ulong[0])]
    [InlineData("2026-03-15 23:59", "2026-03-16 00:00", new[] { DailyKills })]
    [InlineData("2026-03-15 08:00", "2026-03-21 23:00", new[] { DailyKills })]
    [InlineData("2026-03-14 23:00", "2026-03-15 01:00", new[] { DailyKills, WeeklyDays })]
    [InlineData("2026-03-16 20:00", "2026-03-23 08:00", new[] { DailyKills, WeeklyDays })]
    [InlineData("2026-03-31 12:00", "2026-04-01 12:00", new[] { DailyKills, MonthlyWeeks })]
    [InlineData("2026-04-01 12:00", "2027-04-01 12:00", new[] { DailyKills, WeeklyDays, MonthlyWeeks })]
    public void The_minute_tick_starts_each_new_period_once(string before, string after, ulong[] cleared)
    {
        ulong[] missions = [DailyKills, WeeklyDays, MonthlyWeeks, ThirdChapterKills];
        TickAt(before);
        // The first tick may itself start a period, so attendance and completion are set after it.
        Player.AttendanceCount = 0;
        foreach (var id in missions)
            Player.SetMissionComplete(id, true);

        TickAt(after);
        // The repeated tick at the same time must not count a second attendance.
        TickAt(after);

        Assert.Equal(cleared, missions.Where(id => !Data.Missions[id].IsComplete));
        // A row that clears anything includes the daily mission, and attendance rises by one
        // however many days have passed.
        Assert.Equal(Math.Min(1, cleared.Length), Player.AttendanceCount);
    }

    private void TickAt(string time)
    {
        game.Clock.SetUtcNow(DateTimeOffset.Parse(time + "Z"));
        Data.MinuteTick!();
    }
}
