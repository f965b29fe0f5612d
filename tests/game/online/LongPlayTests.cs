/*
 * Plays through many days by moving the test clock, then compares the running game's record with
 * the one that comes back after a restart. The helpers reach the shared User and GameData
 * instances through Player and Data, so a TestGame must be signed in before they run. One test
 * mixes runs, attendance and mission rewards with restarts. The other leaves the game open and
 * follows the attendance count across three midnights.
 */
using Quorvel.Game.Tests.Data;

namespace Quorvel.Game.Tests.Online;

/// <summary>The game and the back end each keep the calendar and count the missions: they must never drift apart.</summary>
public sealed class LongPlayTests
{
    private static GameData Data => GameData.Instance;

    private static User Player => User.Instance;

    [Fact]
    public void Weeks_of_daily_play_leave_the_same_record_on_both_sides()
    {
        using var game = TestGame.SignedIn(account: TestAccounts.Advanced);
        // The fixed seed draws the same counts on every run, so a failure can be repeated.
        var random = new Random(1);
        var collected = new HashSet<LifeCycleType>();
        game.FramesPerSecond = 10;

        // From 11 March into April. Some midnights pass in play, and others while the game is closed.
        for (var day = 1; day <= 25; day++)
        {
            ToastCanvas.Open();
            Data.MinuteTick!();
            for (var run = 0; run < 3; run++)
                PlayRun(random);
            ClaimAttendance();
            collected.UnionWith(CollectMissions());
            game.RunUntilIdle();

            // The comparison comes on days 3, 6, 9 and so on, before the clock moves. On days 4,
            // 8, 12 and so on the restart directly follows the move, with no MinuteTick raised in
            // between, so the new login has to deal with the new day.
            if (day % 3 == 0)
                game.AssertRecordSurvivesRestart();
            game.Clock.Advance(TimeSpan.FromDays(1));
            if (day % 4 == 0)
                game.Restart();
        }

        Data.MinuteTick!();
        game.AssertRecordSurvivesRestart();
        // The first argument is the subset that must be present; other life cycles may have been
        // collected too.
        Assert.Superset(
            new HashSet<LifeCycleType> { LifeCycleType.Daily, LifeCycleType.Weekly, LifeCycleType.Monthly }, collected);
    }

    [Fact]
    public void A_game_left_open_over_several_midnights_counts_each_day_on_both_sides()
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby, TestAccounts.PastTutorials);
        var attendance = Player.AttendanceCount;
        for (var day = 0; day < 3; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            Data.MinuteTick!();
            game.RunUntilIdle();
        }

        // A midnight missed or counted twice on either side breaks one half of the pair.
        Assert.Equal((attendance + 3, attendance + 3), (Player.AttendanceCount, game.StoredAccount.AttendanceCount));
        game.AssertRecordSurvivesRestart();
    }

    private static void PlayRun(Random random)
    {
        Data.AddMissionCount(MissionType.WeaponUpgrade, random.Next(40));
        Data.AddMissionCount(MissionType.QuestComplete, random.Next(600));
        Data.AddMissionCount(MissionType.QuestUpgrade, random.Next(15));
        // The value assigned to the run's coins is also the quantity added to the player, so the
        // two agree.
        Player.AddQuantityOfItem(ItemIds.WoodCoin, MainGameModel.AcquiredCoins[0] = random.Next(12));
        MainGameModel.MonsterKillCount = random.Next(2500);
        Player.Timeslip(Player.Chapter, isExit: true, MainGameStage.Main);
    }

    private static void ClaimAttendance()
    {
        for (var index = 0; index < Data.AttendanceRewards.Count; index++)
        {
            if (Player.ReceiveAttendanceReward(index) is not null)
                Data.AddMissionCount(MissionType.Attendance, 1);
        }

        // The oldest post only, so that others wait in the mailbox across the logins.
        Player.GetPostItem(Player.PostList.FindIndex(post => !post.isReceived));
    }

    /// <summary>
    /// Being an iterator, this gives rewards only while the caller enumerates it, as UnionWith does
    /// to the end.
    /// </summary>
    private static IEnumerable<LifeCycleType> CollectMissions()
    {
        foreach (var mission in Data.Missions.Values.Where(mission => mission.IsComplete && !mission.IsReward))
        {
            mission.MissionReward();
            // D10 pads the id with zeros to ten digits, so 42 is sent as 0000000042. The reply is
            // not awaited here; the test's RunUntilIdle comes after it.
            AccountCall.SendAsync(FunctionNames.OnRewardMission, ("Id", $"{mission.Id:D10}")).Forget();
            yield return mission.LifeCycle;
        }
    }
}
