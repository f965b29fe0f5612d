/*
 * Opens gift boxes from the lobby, once with just enough coins and once for each kind of bad
 * reply. Both tests compare a record captured before the clicks with a later one: the first
 * expects one new costume that outlives a restart, the second no difference at all after a
 * restart.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class GiftBoxTests
{
    [Fact]
    public void Exactly_enough_coins_open_one_box_whose_costume_is_kept()
    {
        using var game = InLobby.Start(account => (account.Items[ItemIds.WoodCoin], account.Items[ItemIds.GoldCoin]) = (100, 9));
        var before = PlayerRecord.Capture();
        game.ClickThrough("GiftButton", "Common/OpenGiftboxButton");
        Assert.True(game.IsShown("Legend/Box_Disabled"));

        // The second click lands on whatever the first one brought up, so a hasty double tap must
        // still open just one box.
        game.DoubleClick("Buttons/First");
        game.RunUntil(() => GameTime.Scale == 1);
        game.ClickThrough("OpenEffect/Dismiss");

        Assert.True(game.IsShown("Common/Box_Disabled"));
        // The predicate counts only differences that start with Costume, so the spent coins may
        // differ as well.
        Assert.Single(PlayerRecord.Capture().DifferencesFrom(before), change => change.StartsWith("Costume"));
        game.AssertRecordSurvivesRestart();
    }

    [Theory]
    [MemberData(nameof(InLobby.Mishaps), MemberType = typeof(InLobby))]
    [InlineData("\"0999999999\"")]
    public void A_box_that_goes_wrong_plays_no_video_and_its_coins_are_back_at_the_next_login(string mishap)
    {
        using var game = InLobby.Start();
        var before = PlayerRecord.Capture();
        game.Spoil(FunctionNames.OpenGiftBox, mishap);

        game.ClickThrough("GiftButton", "Epic/OpenGiftboxButton", "Buttons/First");

        Assert.True(game.Says(TextIds.RequestFailed));
        Assert.Equal((false, 1), (game.IsShown("OpenEffect"), GameTime.Scale));
        game.Restart(SceneNames.MainLobby);
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }
}
