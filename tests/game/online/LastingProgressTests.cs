/*
 * Plays two stretches of ordinary progress with a jump of the clock between them, then restarts to
 * see whether the record comes back the same. PlayAStretch makes the runs, the pet level-up, the
 * purchase and the attendance reward by the calls that the panels use. It expects the lobby scene
 * to be loaded.
 */
using Quorvel.Game.Tests.Lobby;
using static Quorvel.Data.ShopPackageItem;

namespace Quorvel.Game.Tests.Online;

/// <summary>The device and the back end each keep their own books; these tests hold one against the other.</summary>
public sealed class LastingProgressTests
{
    // The test clock starts on Wednesday 11 March.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(21)]
    public void Runs_purchases_and_rewards_come_back_at_the_next_login_also_across_a_midnight_a_week_and_a_month(
        int daysLater)
    {
        using var game = InLobby.Start();
        var start = PlayerRecord.Capture();
        PlayAStretch(game, attendanceDay: 0);

        // From 11 March, one day crosses a midnight, four days lead to Sunday the 15th and 21 days
        // to 1 April.
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        // The lower frame rate cuts the 61 seconds that follow to about 610 frames.
        game.FramesPerSecond = 10;
        game.Run(61);
        PlayAStretch(game, attendanceDay: 1);

        var differences = PlayerRecord.Capture().DifferencesFrom(start);
        // These lines prove that missions, pets and VIP points did change, so the restart has
        // something to lose.
        Assert.Contains(differences, line => line.StartsWith("Mission"));
        Assert.Contains(differences, line => line.StartsWith("Pet"));
        Assert.Contains(differences, line => line.StartsWith(nameof(User.VipPoint)));
        game.AssertRecordSurvivesRestart();
    }

    private static void PlayAStretch(TestGame game, int attendanceDay)
    {
        var user = User.Instance;
        for (var run = 0; run < 3; run++)
        {
            MainGameModel.MonsterKillCount = 1234;
            user.Timeslip(user.Chapter, isExit: true, MainGameStage.Main);
            // Not awaited, so the runs pile up their calls; RunUntilIdle further down lets them
            // finish.
            _ = AccountStage.LevelUp();
        }

        user.WarpTimeSlip(isSuccess: true);

        // As the pet panel and the shop do.
        var pet = GameData.Instance.Pets.Values.First(pet => pet.Level > 0 && pet.CanLevelup);
        Scenes.Find<MainLobbyController>()!.OnLevelUpPet(pet);
        game.RunUntilIdle();
        game.DismissAlert();
        var package = GameData.Instance.ShopPackages.Values.First(package =>
            package.PriceType == ShopPriceType.Gem && user.IsShopPackagePurchasable(package.Id));
        Assert.Equal(MainLobbyApplication.Requested, Scenes.Find<MainLobbyApplication>()!.PurchaseShopItem(package.Id));
        game.RunUntilIdle();
        game.DismissAlert();

        // As the attendance panel does.
        Assert.NotNull(user.ReceiveAttendanceReward(attendanceDay));
        GameData.Instance.AddMissionCount(MissionType.Attendance, 1);
        if (attendanceDay == 0)
            Assert.True(user.GetPostItem(0));
        game.RunUntilIdle();
    }
}
