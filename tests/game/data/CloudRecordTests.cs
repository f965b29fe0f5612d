/*
 * Checks that the player's record in the game and the account kept by the back end come to the
 * same result. A test changes the record through User or GameData, runs the game until no call is
 * pending, and then looks at the recorded calls or restarts the game to compare what was stored.
 * The run's counters are static fields of MainGameModel, and a test sets those it needs before it
 * ends the run. Some tests make the network refuse a call, and others feed replies or table rows
 * straight into the record.
 */
using Quorvel.Backend;

namespace Quorvel.Game.Tests.Data;

/// <summary>The player record against the real back end and the shipped tables.</summary>
public sealed class CloudRecordTests
{
    private const ulong Metal = ItemIds.NormalForceMetal;

    /// <summary>
    /// A property and not a field, so that each use reads the current instance, also after a
    /// restart within a test.
    /// </summary>
    private static GameData Data => GameData.Instance;

    private static User Player => User.Instance;

    [Fact]
    public void A_timeslip_reports_the_run_once_and_both_sides_reach_the_same_record()
    {
        using var game = SignedIn();
        Player.SetQuestLevel(Data.Quests.Keys[0], 2);
        Data.AddMissionCount(MissionType.WeaponUpgrade, 4);
        MainGameModel.MonsterKillCount = 300;
        MainGameModel.IsBossKill = true;
        // The assignment inside the call sets the run's counter and hands over the same 7, so the
        // items and the report agree.
        Player.AddQuantityOfItem(ItemIds.WoodCoin, MainGameModel.AcquiredCoins[0] = 7);
        Player.AddQuantityOfItem(ItemIds.RaidPetCoin, MainGameModel.AcquiredRaidPetCoin = 3);

        // Ends the run without leaving. The second call below then finds the counters cleared and
        // reports zeros, so nothing is paid twice.
        Player.Timeslip(1, isExit: false, MainGameStage.Main);
        Assert.Equal(150, Player.Exp);
        Assert.Empty(Player.UserQuests);
        Player.Timeslip(1, isExit: true, MainGameStage.Main);
        game.RunUntilIdle();

        // The values follow the order of the keys: 300 kills, 7 wood coins, 3 raid pet coins, 4
        // weapon upgrades, the boss kill and 150 experience.
        Assert.Equal(
            ["300 7 3 4 True 150", "0 0 0 0 False 0"],
            Reports(game, "Kill", "Wood", "RaidPetCoin", "WeaponUpgrade", "IsBossKill", "Exp"));
        // Outside a battle no next run is announced, even though the first timeslip was not an
        // exit.
        Assert.Empty(game.Network.CallsOf(FunctionNames.MainGameStart));
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void An_interim_report_keeps_the_kills_and_quests_for_the_rest_of_the_run()
    {
        using var game = SignedIn();
        Player.ResetUserWeapons();
        Player.SetQuestLevel(Data.Quests.Keys[0], 2);
        (MainGameModel.MonsterKillCount, MainGameModel.AcquiredRaidPetCoin) = (300, 3);

        // Reports the run so far without ending it: the quest is still there afterwards.
        Player.TempSaveTimeslip();
        Assert.Equal((1, 0), (Player.UserQuests.Count, Player.UserWeapon.Count));
        Player.Timeslip(2, isExit: true, MainGameStage.Event);
        game.RunUntilIdle();

        // The interim report has no experience and no chapter, hence the blank at its end. The
        // final one repeats the 300 kills but sends 0 raid pet coins, because those 3 were already
        // reported.
        Assert.Equal(["300 3 0 ", "300 0 4500 2"], Reports(game, "Kill", "RaidPetCoin", "Exp", "PlayingChapter"));
    }

    /// <summary>
    /// 300 kills pay 150 when the stage is lost and ten times that when it is won. The increase of
    /// 0.5 set below is not part of either sum.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 0)]
    [InlineData(true, 1500, 40)]
    public void A_warp_stage_pays_its_relics_and_tenfold_experience_only_when_won(bool isWon, double exp, double relics)
    {
        using var game = SignedIn();
        (MainGameModel.MonsterKillCount, MainGameModel.ExpIncreaseValue) = (300, 0.5f);
        (UIMainGameWarpButtonView.IsSuccess, UIMainGameWarpButtonView.SuccessWarpStageRelic) = (isWon, 40);

        Player.WarpTimeSlip(isWon);

        Assert.Equal((exp, relics), (Player.Exp, Player.Relic));
        game.AssertRecordSurvivesRestart();
    }

    /// <summary>
    /// In the last column "none" stands for a start call without a chapter, while an empty text
    /// means that no start call was made.
    /// </summary>
    [Theory]
    [InlineData(false, false, "1")]
    [InlineData(true, false, "none")]
    [InlineData(false, true, "")]
    public void In_battle_the_end_of_a_run_announces_the_next_unless_the_player_leaves(bool isWarp, bool isExit, string chapters)
    {
        using var game = TestGame.InQuietBattle();
        game.RunUntilIdle();
        // Entering the battle may make calls of its own. They are first allowed to finish and then
        // dropped, so that what is counted below comes from the end of the run.
        game.Network.Calls.Clear();

        if (isWarp)
            Player.WarpTimeSlip(isSuccess: false);
        else
            Player.Timeslip(1, isExit, MainGameStage.Main);
        game.RunUntilIdle();

        var starts = game.Network.CallsOf(FunctionNames.MainGameStart);
        Assert.Equal(chapters, string.Join(' ', starts.Select(call => call["PlayingChapter"] ?? "none")));
        Assert.All(starts, call => Assert.Equal($"{Player.RaidTickets}", call["RaidTickets"]));
    }

    [Theory]
    [InlineData(SceneNames.MainLobby, true)]
    [InlineData(SceneNames.MainGameMode, false)]
    public void A_new_pet_is_announced_in_the_lobby_alone(string scene, bool isAnnounced)
    {
        using var game = TestGame.SignedIn(scene, TestAccounts.PastTutorials);
        // Level 0 picks a pet that the player does not have yet, so its delivery is news.
        var pet = Data.Pets.Values.First(pet => pet.Level == 0);

        Player.DeliverItemPackage(new ItemPackage(pet.Id, 1));

        // With no toast the text is null, and the comparison with true turns that into "not
        // announced".
        Assert.Equal(isAnnounced, ToastCanvas.Text?.Contains(pet.Name.Content!) == true);
    }

    /// <summary>
    /// The play time is the second number of the array, and chapter 2 gets 0 from the same reply
    /// that gives 7 at chapter 4. A bare number, a 7 written as text and an error object also give
    /// 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("1", 4, 0)]
    [InlineData("[5, 7, 9]", 4, 7)]
    [InlineData("[5, 7, 9]", 2, 0)]
    [InlineData("[5, \"7\", 9]", 4, 0)]
    [InlineData("{\"errorCode\": 3}", 1, 0)]
    public void The_start_reply_gives_the_play_time_by_its_place_in_the_array(string reply, int chapter, int playTime)
    {
        using var game = new TestGame();

        Player.ApplyMainGameStartReply(reply, chapter);

        Assert.Equal(playTime, Player.PlayTime);
    }

    [Fact]
    public void Force_metal_is_consumed_on_its_last_attack_and_comes_off_when_it_is_gone()
    {
        using var game = SignedIn();
        var metal = Data.ForceMetals[Metal];
        var consumption = metal.Consumptions[Player.BodyId];
        // An item that is no force metal gives -1, a metal that the player does not own gives -2,
        // and success gives 1.
        Assert.Equal(-1, game.Await(Player.EquipForcemetalAsync(Player.BodyId, ItemIds.WoodCoin)));
        Assert.Equal(-2, game.Await(Player.EquipForcemetalAsync(Player.BodyId, Metal)));
        // The metal is added to the stored account and to the player's record, so that both sides
        // agree that it is owned when it is equipped.
        game.Backend.Operator.EditAccount(game.AccountId, account => account.Items[Metal] = consumption);
        Player.AddQuantityOfItem(Metal, consumption);
        Assert.Equal(1, game.Await(Player.EquipForcemetalAsync(Player.BodyId, Metal)));

        // One attack short of the count: nothing may be used yet. The next attack uses up the
        // whole amount at once.
        Player.AddForceMetalAttackCountCurrentBodyId(metal.ConsumeAttackCount - 1);
        Assert.Equal(consumption, Player.GetQuantityOfItem(Metal));
        Player.AddForceMetalAttackCountCurrentBodyId(1);
        game.RunUntilIdle();

        Assert.Equal((0, consumption), (Player.GetQuantityOfItem(Metal), MainGameModel.ConsumedForceMetal));
        Assert.Null(Player.EquippedForceMetalCurrentBodyId);
        // Two calls in all: one that equips the metal and one with 0 that takes it off. The two
        // refused attempts were settled without asking the back end.
        Assert.Equal(["1400000005", "0"], game.Network.CallsOf(FunctionNames.EquipWithForceMetal).Select(call => call["Id"]));
    }

    [Fact]
    public void A_refused_unequip_is_not_asked_again_by_the_refresh_it_would_cause()
    {
        // The metal is equipped but not owned, which is what makes the update try to take it off.
        using var game = SignedIn(account => account.EquippedForceMetals[Characters.Starter] = Metal);
        game.Network.Reply(FunctionNames.EquipWithForceMetal, "-1", times: TestNetwork.Always);
        // Asks again on each change of the record, as a refreshing view would. If a refusal raised
        // that event and were then retried, the calls would go on without end.
        Player.OnValuesChange += () => Player.UpdateForceMetalCurrentBodyId();

        Player.UpdateForceMetalCurrentBodyId();
        game.Run(2);

        Assert.Single(game.Network.CallsOf(FunctionNames.EquipWithForceMetal));
        Assert.Equal(Metal, Player.GetEquippedForceMetalId(Player.BodyId));
    }

    [Fact]
    public void A_rank_mission_completes_only_once_the_back_end_has_accepted_it()
    {
        using var game = SignedIn();
        var mission = Data.Missions.Values.First(mission => mission.Type == MissionType.Top10);
        // The first attempt is refused. Only the second is accepted, and until its reply has come
        // the mission must stay incomplete.
        game.Network.Reply(FunctionNames.AddMissionCount, "-1");

        mission.AddCount(1);
        game.RunUntilIdle();
        mission.AddCount(1);
        Assert.False(mission.IsComplete);
        game.RunUntilIdle();

        Assert.True(mission.IsComplete);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void A_claimed_day_waits_in_the_mailbox_across_a_login_and_pays_once()
    {
        using var game = SignedIn();
        // Days open in order: with none claimed so far, day 1 is refused and day 0 is granted.
        Assert.Null(Player.ReceiveAttendanceReward(1));
        Assert.NotNull(Player.ReceiveAttendanceReward(0));
        game.RunUntilIdle();

        // With the local record gone, what the restarted game knows has to come from the back end.
        StoredSettings.Delete(User.LocalRecordKey);
        game.Restart();
        ToastCanvas.Open();
        // Fires the minute's work by hand instead of waiting for it.
        Data.MinuteTick!();
        Assert.Equal(1, Player.AttendanceCount);
        Assert.Null(Player.ReceiveAttendanceReward(0));
        // The claim put the reward in the mailbox without paying it, and it is still there once
        // after the new login.
        Assert.Equal([Data.AttendanceRewards[0].itemPackage], Assert.Single(Player.PostList).itemPackages);

        Assert.True(Player.GetPostItem(0));
        game.AssertRecordSurvivesRestart();
        Assert.Empty(Player.PostList);
    }

    [Fact]
    public void A_day_outside_the_attendance_table_posts_and_sends_nothing()
    {
        // A full count opens the days of the table, so it is their index alone that gets these two
        // refused. Valid days run from 0 to Count - 1.
        using var game = SignedIn(account => account.AttendanceCount = Data.AttendanceRewards.Count);

        Assert.Null(Player.ReceiveAttendanceReward(-1));
        Assert.Null(Player.ReceiveAttendanceReward(Data.AttendanceRewards.Count));
        game.RunUntilIdle();

        Assert.Empty(Player.PostList);
        Assert.Empty(game.Network.CallsOf(FunctionNames.OnAttendanceReward));
    }

    [Fact]
    public void Every_attendance_day_can_be_claimed_and_collected_and_the_last_restarts_the_cycle()
    {
        using var game = SignedIn(account => account.AttendanceCount = Data.AttendanceRewards.Count);

        for (var day = 0; day < Data.AttendanceRewards.Count; day++)
        {
            Assert.NotNull(Player.ReceiveAttendanceReward(day));
            Data.AddMissionCount(MissionType.Attendance, 1);
            // The post is asked for by the number of the day although earlier ones have been
            // collected, so a collected post must not shift those after it.
            Assert.True(Player.GetPostItem(day));
        }

        // Claiming the last day sets the count back to 0 and clears the marks of the days
        // received.
        Assert.Equal(0, Player.AttendanceCount);
        Assert.DoesNotContain(true, Player.ReceivedAttendanceRewards);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void A_login_after_the_local_record_was_lost_keeps_the_missions_and_the_collection()
    {
        using var game = SignedIn();
        MainGameModel.MonsterKillCount = 300;
        Player.Timeslip(1, isExit: true, MainGameStage.Main);
        game.RunUntilIdle();

        // The order matters: the local record is deleted, Load then starts without it, and the
        // reconnect fills the player from the back end.
        StoredSettings.Delete(User.LocalRecordKey);
        Player.Load();
        game.Await(Services.User.ReconnectAsync());
        Data.MinuteTick!();

        var timeslipMissions = Data.Missions.Values.Where(mission => mission.Type == MissionType.TimeSlip);
        // One timeslip was made above, so a count of 1 shows that it was neither lost nor added
        // twice.
        Assert.All(timeslipMissions, mission => Assert.Equal(1, mission.Count));
        Assert.Equal(Characters.Count, Player.CommonCostumeCount);
    }

    [Fact]
    public void Cloud_rows_arrive_unclamped_but_for_the_vip_level_and_a_broken_table_is_refused()
    {
        using var game = new TestGame();
        var events = 0;
        Player.OnValuesChange += () => events++;
        // This one row serves two failures below: given twice it is a duplicate key, and given to
        // the stat list it lacks a key that is looked up there.
        TableRow pet = new() { ["Id"] = "400010006", ["PetLevel"] = 2 };

        Player.UpdateUserVipRewardList([Vip(-1, true), Vip(0, false), Vip(1, true)]);
        Player.UpdateUserInfo(UserInfo.FromRow(new() { ["Chapter"] = Chapters.Endless, ["VipLevel"] = 25, ["Gem"] = 1e21 }));

        // The row for level -1 sets the daily reward and is not part of this list. Levels 0 and 1
        // fill the first two places, and the third had no row and stays false.
        Assert.Equal([false, true, false], Player.IsVipRateUpRewards);
        // The gems and the endless chapter pass unchanged, while a VIP level of 25 is cut to 20.
        Assert.True(Player is { IsVipDailyReward: true, Chapter: Chapters.Endless, VipLevel: 20, VipPoint: 0, Gem: 1e21 });
        // The two updates together raise the event once.
        Assert.Equal(1, events);
        Assert.Throws<ArgumentException>(() => Player.UpdateUserPetList([pet, pet]));
        Assert.Throws<KeyNotFoundException>(() => Player.UpdateUserStatList([pet]));

        static TableRow Vip(long level, bool isReward) => new() { ["VIPLevel"] = level, ["IsReward"] = isReward };
    }

    [Fact]
    public void A_spoilt_number_in_the_account_row_becomes_0_and_the_rest_of_the_row_still_applies()
    {
        using var game = new TestGame();

        // One row with several kinds of bad number: text, a value one above the largest int, a
        // cell whose number cannot be read, and a negative VIP level. Each becomes 0, so the large
        // level does not wrap round to a negative one, and the good values beside them are kept.
        Player.UpdateUserInfo(UserInfo.FromRow(new()
        {
            ["BodyId"] = 2,
            ["Chapter"] = "x",
            ["UserLevel"] = (long)int.MaxValue + 1,
            ["Gem"] = new TableCell(N: "lots"),
            ["Relic"] = 7,
            ["VipLevel"] = -3,
            ["VipPoint"] = 9,
            ["EquippedAtypePet"] = "400010006",
            ["EquippedDtypePet"] = "",
        }));

        Assert.True(Player is { BodyId: 2, Chapter: 0, Level: 0, Gem: 0, Relic: 7, VipLevel: 0, VipPoint: 9 });
        // The A type goes to the first place of the array and the D type to the fourth. An empty
        // id is read as 0.
        Assert.Equal((400010006ul, 0ul), (Player.EquippedPetArray[0], Player.EquippedPetArray[3]));
    }

    /// <summary>
    /// Opens the toast canvas after signing in; a test that restarts the game has to open it again.
    /// The caller disposes of the game.
    /// </summary>
    private static TestGame SignedIn(Action<Account>? account = null)
    {
        var game = TestGame.SignedIn(account: account);
        ToastCanvas.Open();
        return game;
    }

    /// <summary>
    /// Gives one text per end-of-run call, in the order of the calls, with the values in the order
    /// of the keys. A key that the call did not carry leaves an empty place.
    /// </summary>
    private static IEnumerable<string> Reports(TestGame game, params string[] keys) =>
        game.Network.CallsOf(FunctionNames.MainGameEnd).Select(call => string.Join(' ', keys.Select(key => call[key])));
}
