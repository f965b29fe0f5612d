/*
 * Watches videos in the lobby's ads panel and checks what is granted and how many views are left,
 * including when a video is closed early or the reward's reply goes wrong. Open waits until the
 * spinner is gone, since the rows are pressed right after it, and Watch then plays one row's video
 * until its cover has disappeared.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class AdsPanelTests
{
    [Fact]
    public void Every_kind_of_reward_is_granted_once_and_survives_a_restart()
    {
        using var game = InLobby.Start(account => account.Gem = 10.5);
        var (user, rewards) = (User.Instance, GameData.Instance.AdsRewards);
        // Worked out before any video: what is held now plus that row's reward. This holds only
        // while no two rows grant the same id, since otherwise the later sums would include both.
        var expected = rewards.ConvertAll(reward => Held(reward.rewardId) + reward.rewardCount);
        Open(game);

        for (var row = 0; row < rewards.Count; row++)
        {
            Watch(game, row);
            game.Confirm();
        }

        Assert.Equal(expected, rewards.ConvertAll(reward => Held(reward.rewardId)));
        game.Run(1);
        Assert.True(game.Says(TextIds.AdsLeft, GameData.MaxTotalAdsLimit - rewards.Count));
        Assert.Contains(": 23h 59m ", game.TextOf("Window/Countdown"));
        game.AssertRecordSurvivesRestart();

        // Special ids are currencies kept as balances; the rest are counted as items.
        double Held(ulong id) => ItemIds.IsSpecial(id) ? user.GetBalance((Currency)id) : user.GetQuantityOfItem(id);
    }

    [Fact]
    public void A_video_closed_early_spends_nothing()
    {
        using var game = InLobby.Start();
        Open(game);
        game.Click(ButtonOf(game, 0));
        game.RunUntilShown("CloseButton");

        game.ClickThrough("CloseButton");
        game.Run(1);

        Assert.True(game.Says(TextIds.AdNotFinished));
        Assert.Equal((false, GameData.MaxTotalAdsLimit), (game.IsShown("CoverPanel"), User.Instance.AdsTotalRemainCount));
    }

    [Theory]
    [MemberData(nameof(InLobby.Mishaps), MemberType = typeof(InLobby))]
    public void A_reward_that_goes_wrong_grants_nothing_and_frees_the_panel(string mishap)
    {
        using var game = InLobby.Start();
        var before = PlayerRecord.Capture();
        game.Spoil(FunctionNames.OnAdsComplete, mishap);
        Open(game);

        Watch(game, 0);

        Assert.False(game.IsShown("AdsPanel/Spinner"));
        // The video was seen to its end, so the view is spent even though its reward fails;
        // closing early, by contrast, leaves the full limit.
        Assert.Equal(GameData.MaxTotalAdsLimit - 1, User.Instance.AdsTotalRemainCount);
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    private static void Open(TestGame game)
    {
        game.ClickThrough("AdsButton");
        game.RunUntil(() => !game.IsShown("AdsPanel/Spinner"));
    }

    private static SceneObject ButtonOf(TestGame game, int row) =>
        game.Find("ContentPanel/Scroll View/Viewport/Content").Children[row].Child("Button");

    private static void Watch(TestGame game, int row)
    {
        // The second click must not start another video or use up another view, which the counts
        // in the tests would reveal.
        game.DoubleClick(ButtonOf(game, row));
        game.RunUntil(() => !game.IsShown("CoverPanel"));
    }
}
