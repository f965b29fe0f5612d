/*
 * Plays guest linking and account deletion through the game's own windows and checks what is left
 * of the player afterwards. The tests enter through AccountStage, script the reply or failure of
 * one cloud function on game.Network, and then click through the flow. The proof comes last: a
 * record compared with an earlier capture, a restart, or a further call that must still succeed.
 */
using Quorvel.Backend;

namespace Quorvel.Game.Tests.Online;

public sealed class AccountTests
{
    private const string LoadingPanel = "LoadingPanelCanvas(Clone)";

    [Theory]
    [InlineData("""{"result":-1}""")]
    [InlineData("""{"result":-2}""")]
    [InlineData("""{"result":-3}""")]
    [InlineData("""{"result":2}""")]
    [InlineData("not json")]
    public void After_a_failed_link_the_guest_plays_on_under_the_same_name(string reply)
    {
        using var game = AccountStage.Enter();
        var before = PlayerRecord.Capture();
        game.AllowErrors();
        game.Network.Reply(FunctionNames.LinkGuestToLoginId, reply);

        game.Link();

        Assert.True(game.Shows(TextIds.LinkFailed));
        Assert.Equal(AuthProvider.Guest, AuthProviderSignin.CurrentType);
        Assert.False(CloudLink.Cloud.Issuer.Remembers(LoginNames.Google));
        // The guest logs in again before the second capture, so the comparison also covers what a
        // fresh login brings back.
        Assert.True(game.Await(Services.User.ReconnectAsync()));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    [Fact]
    public void A_link_that_was_made_counts_even_when_the_login_after_it_fails()
    {
        using var game = AccountStage.Enter();
        var id = game.AccountId;
        game.AllowErrors();
        // The failure is tied to the login that follows, not to the link function, so the link
        // itself goes through.
        game.Network.Fail(nameof(SignInWithLogin));

        game.Link();

        Assert.True(game.Shows(TextIds.LinkSucceeded));
        game.Restart();
        Assert.Equal(id, game.AccountId);
    }

    [Fact]
    public void The_link_selector_offers_no_guest_and_closing_it_or_the_sheet_ends_the_wait()
    {
        using var game = AccountStage.Enter();
        game.AllowErrors("canceled");
        AccountStage.Controller.StartLinkAccount();
        game.RunUntilShown("Google/Button");
        Assert.True(game.IsShown(LoadingPanel));
        Assert.False(game.IsShown("Guest") || game.IsShown("Apple"));
        game.Click("Layout/CloseButton");
        Assert.False(game.IsShown(LoadingPanel));

        AccountStage.Controller.StartLinkAccount();
        game.RunUntilShown("Google/Button");
        game.Click("Google/Button");
        // The sheet turns the short passphrase down and stays open, which leaves it to be closed
        // by its own button below.
        game.FillSignInSheet(passphrase: "short");
        game.RunUntil(() => game.Shows(TextIds.SheetMalformed));
        game.Click("Window/CloseButton");
        game.RunUntilIdle();

        Assert.False(game.IsShown(LoadingPanel) || game.IsShown("Passphrase"));
        // A level-up that succeeds shows that the two abandoned waits hold up no later call.
        Assert.True(game.Await(AccountStage.LevelUp()).IsSuccess);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deletion_that_is_refused_or_fails_wipes_nothing(bool throws)
    {
        using var game = AccountStage.Enter();
        game.AllowErrors();
        // One row makes the call itself fail; the other lets it answer with a body of "1" that is
        // marked with an error.
        if (throws)
            game.Network.Fail(FunctionNames.DeleteUserAccount);
        else
            game.Network.Reply(FunctionNames.DeleteUserAccount, "1", error: "Unhandled");

        OpenDeletion(game, "Confirm");
        game.Click("Buttons/Confirm");
        game.RunUntil(() => game.Shows(TextIds.DeleteAccountFailed));

        Assert.False(game.IsShown(LoadingPanel));
        game.AssertRecordSurvivesRestart();
    }

    private static void OpenDeletion(TestGame game, string word)
    {
        UIResetDataWindow.CreateResetDataWindow();
        game.RunUntilShown("InputButton");
        game.Type("InputButton", word);
        game.Step();
    }
}
