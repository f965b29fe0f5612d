/*
 * Checks the rewarded-video flow: who gets a reward, how overlapping requests are treated and how
 * long a slow ad service is waited for. Tests use either the game's own helper, through Video, or
 * a separate helper built around SlowAdService, whose start is held back until the test releases
 * it.
 */
namespace Quorvel.Game.Tests.Online;

public sealed class AdvertisementTests
{
    private static AdsMediationRewardedVideo Video => AdsMediationHelper.Instance!.RewardedVideo;

    [Fact]
    public void Only_a_video_watched_to_its_end_is_rewarded_and_one_shows_at_a_time()
    {
        using var game = TestGame.SignedIn();

        // Left unawaited so that the video is still showing when the second request comes, which
        // then gets null.
        var closedEarly = Video.ShowRewardedVideo("Gems");
        Assert.Null(game.Await(Video.ShowRewardedVideo("Relics")));
        game.Run(2);
        game.Click("CloseButton");
        Assert.False(game.Await(closedEarly, seconds: 1)?.Success);

        var result = game.Await(Video.ShowRewardedVideo("Gems"));
        game.Step();
        Assert.Equal((true, "Gems"), (result?.Success, result?.Placement?.PlacementName));
        Assert.False(game.IsShown("Countdown"));
        Assert.Empty(GameData.Instance.ExitFunctionStack);
    }

    [Fact]
    public void A_service_gets_five_seconds_of_game_time_to_start_and_a_late_answer_still_counts()
    {
        using var game = new TestGame();
        var service = new SlowAdService();
        var ads = SceneObject.Create("Ads").Add(new AdsMediationHelper { Service = service });
        game.AllowErrors("did not start");

        var starting = ads.InitializeAsync();
        GameTime.Scale = 0;
        game.Run(10);
        GameTime.Scale = 1;
        // Ten seconds at scale 0 count for nothing. After 4.9 scaled seconds the start is still
        // pending, and up to 0.3 more carries it past five.
        game.Run(4.9);
        Assert.False(starting.IsCompleted);
        game.Await(starting, seconds: 0.3);
        Assert.True(ads.NeedsInitialize);

        service.FinishStarting();
        Assert.False(ads.NeedsInitialize);
    }

    [Fact]
    public void A_show_before_the_service_has_started_fails_without_blocking_the_next()
    {
        using var game = new TestGame();
        game.ExpectError("Ad Show Failed");
        Assert.False(game.Await(Video.ShowRewardedVideo("Gems"))?.Success);

        game.Await(AdsMediationHelper.Instance!.InitializeAsync(), seconds: 0.1);

        Assert.True(game.Await(Video.ShowRewardedVideo("Gems"))?.Success);
    }

    /// <summary>
    /// The empty override swallows the start request; FinishStarting later runs the base version,
    /// which plays the late answer.
    /// </summary>
    private sealed class SlowAdService : HouseAdService
    {
        public override void Initialize(string appKey, IReadOnlyList<string> adUnits)
        {
        }

        public void FinishStarting() => base.Initialize("", []);
    }
}
