/*
 * Checks the local record, the settings kept as JSON under `User.LocalRecordKey`, and the limits
 * on ads that it stores. Tests write the record through the player or put raw text in
 * `StoredSettings`, then call `game.Relaunch()` or `Player.Load()` to read it back. The clock is
 * moved by hand, since the ad window depends on the time of the first ad.
 */
namespace Quorvel.Game.Tests.Data;

public sealed class LocalRecordTests : IDisposable
{
    private readonly TestGame game = SmallTables.Start();

    private static User Player => User.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_local_record_survives_a_restart_which_does_not_count_the_day_again()
    {
        (Player.IsAutoMode, Player.IsUseForceMetal, Player.TeamSkillCooldown, Player.BarrierCooldown) = (true, true, 70, 8);
        Player.ReceivedAttendanceRewards[1] = true;
        GameData.SavedRankInfo = [new RankInfo("Ana", 1, 20, 3)];
        Assert.True(Player.IsAdsPlayable(0));
        Player.RecordAdsPlay(0);
        var firstAd = Clock.Now;

        game.Relaunch();

        Assert.True(Player is { IsAutoMode: true, IsUseForceMetal: true, TeamSkillCooldown: 70, BarrierCooldown: 8 });
        Assert.Equal([false, true], Player.ReceivedAttendanceRewards);
        // Ad 0 starts with two plays, as the last test shows, so one recorded play leaves one.
        Assert.Equal((10, 1), (Player.AdsTotalRemainCount, Player.GetAdsRemainCount(0)));
        Assert.Equal(firstAd, Player.TimeOfFirstPlexaAdPlayed);
        Assert.Equal([new RankInfo("Ana", 1, 20, 3)], GameData.LoadedRankInfo);
        Assert.Equal(0, Player.AttendanceCount);
    }

    /// <summary>
    /// The rows are text cut short, an array in place of an object, and two objects with a bad
    /// date. In the last one, good values stand before the bad date, which shows that a record is
    /// dropped whole and not half loaded.
    /// </summary>
    [Theory]
    [InlineData("{ \"IsAutoMode\": \"True\", ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"DailyClearLog\": \"some day\", \"IsAutoMode\": \"True\" }")]
    [InlineData("{ \"IsAutoMode\": \"True\", \"AttackCountForceMetal1\": \"9\", \"AdsCountResetTime\": \"some day\" }")]
    public void A_damaged_record_is_logged_and_kept_aside_and_the_game_goes_on_with_defaults(string damaged)
    {
        StoredSettings.SetString(User.LocalRecordKey, damaged);
        // The error has to be announced before the relaunch, because that is when the record is
        // read and the error logged.
        game.ExpectError("'SavedJson' is damaged");
        game.Relaunch();

        Assert.False(Player.IsAutoMode);
        Assert.All(Enumerable.Range(0, Characters.Count), bodyId => Assert.Equal(0, Player.GetForceMetalAttackCount(bodyId)));
        // Saving writes a new record under the main key. The damaged text must outlive that under
        // its own key.
        Player.Save();

        Assert.Contains("\"AdsRemainCounts\":[0,0]", StoredSettings.GetString(User.LocalRecordKey));
        Assert.Equal(damaged, StoredSettings.GetString(User.LocalRecordKey + ".damaged"));
    }

    [Fact]
    public void An_unreadable_number_is_zero_and_spoils_nothing_else()
    {
        // A bad number, unlike a bad date, costs just its own value: 'many' becomes 0 and the 7
        // after it is still read.
        StoredSettings.SetString(User.LocalRecordKey, "{ AttackCountForceMetal2: 'many', AttackCountForceMetal3: '7' }");

        Player.Load();

        Assert.Equal((0, 7), (Player.GetForceMetalAttackCount(2), Player.GetForceMetalAttackCount(3)));
    }

    [Fact]
    public void An_ad_window_begun_under_a_clock_that_ran_ahead_counts_as_begun_now()
    {
        var ahead = Clock.Now.AddDays(30);
        // No ads are left and the window starts 30 days ahead. Taken as written, it would block
        // ads for those days and the window itself.
        StoredSettings.SetString(User.LocalRecordKey, $$"""
            { "AdsTotalRemainCount": 0, "AdsRemainCounts": [0, 0], "TimeOfFirstPlexaAdPlayed": "{{ahead}}" }
            """);
        game.Relaunch();

        Assert.False(Player.IsAdsPlayable(0));
        Assert.Equal(Clock.Now, Player.TimeOfFirstPlexaAdPlayed);
        game.Clock.Advance(User.AdsWindow);
        Assert.True(Player.IsAdsPlayable(0));
    }

    [Fact]
    public void Ads_run_out_one_by_one_and_in_total_until_a_day_after_the_first()
    {
        Assert.Equal(2, WatchAll(0));
        game.Clock.Advance(TimeSpan.FromHours(23));
        // Ad 1 uses up what ad 0 left of the total, so ad 2 gets nothing although it has not been
        // played.
        Assert.Equal(GameData.MaxTotalAdsLimit - 2, WatchAll(1));
        Assert.Equal(0, WatchAll(2));

        // 23 hours and 1 hour make a full day since the first ad, not since the last one.
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(2, WatchAll(0));

        static int WatchAll(int ad)
        {
            var watched = 0;
            // The loop ends when an ad is refused, so it relies on `RecordAdsPlay` lowering the
            // counts.
            for (; Player.IsAdsPlayable(ad); watched++)
                Player.RecordAdsPlay(ad);
            return watched;
        }
    }
}
