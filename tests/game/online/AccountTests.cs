using Quorvel.Backend;

namespace Quorvel.Game.Tests.Online;

public sealed class AccountTests
{
    private const string LoadingPanel = "LoadingPanelCanvas(Clone)";

    [Fact]
    public void A_linked_guest_signs_in_again_through_the_intro_and_after_a_log_out_with_everything_kept()
    {
        using var game = AccountStage.Enter();
        var (id, before) = (game.AccountId, PlayerRecord.Capture());
        AgreeToPolicy(game);

        game.Link();
        game.ClickText(Locale.Text(TextIds.Ok));
        game.RunUntilShown("StartButton");
        Assert.Equal((id, "Google"), (game.AccountId, Services.User.CachedAuthProvider));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before, nameof(User.UserName)));

        LogOutAndChoose(game, "Guest");
        game.RunUntilShown("StartButton");
        Assert.NotEqual(id, game.AccountId);
        Assert.Equal(0, User.Instance.Level);

        LogOutAndChoose(game, "Google");
        game.FillSignInSheet();
        game.RunUntilShown("StartButton");
        Assert.Equal(id, game.AccountId);
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before, nameof(User.UserName)));
        Assert.Single(game.Network.CallsOf(FunctionNames.LinkAccountsSameSocialId));
    }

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
        Assert.True(game.Await(Services.User.ReconnectAsync()));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    [Fact]
    public void A_link_that_was_made_counts_even_when_the_login_after_it_fails()
    {
        using var game = AccountStage.Enter();
        var id = game.AccountId;
        game.AllowErrors();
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
        game.FillSignInSheet(passphrase: "short");
        game.RunUntil(() => game.Shows(TextIds.SheetMalformed));
        game.Click("Window/CloseButton");
        game.RunUntilIdle();

        Assert.False(game.IsShown(LoadingPanel) || game.IsShown("Passphrase"));
        Assert.True(game.Await(AccountStage.LevelUp()).IsSuccess);
    }

    [Fact]
    public void Deletion_needs_the_exact_word_and_starts_the_game_over()
    {
        using var game = AccountStage.Enter();
        var id = game.AccountId;
        AgreeToPolicy(game);

        OpenDeletion(game, "confirm");
        Assert.False(game.Find("Buttons/Confirm").Require<Button>().Interactable);
        game.Click("Buttons/Cancel");
        OpenDeletion(game, "  Confirm ");
        game.Click("Buttons/Confirm");
        game.RunUntilShown("PolicyPanel");
        game.Click("Agree");
        game.RunUntilShown("Guest/Button");
        game.Click("Guest/Button");
        game.RunUntilShown("StartButton");

        Assert.Throws<CloudException>(() => game.Backend.Operator.ReadAccount(id));
        Assert.NotEqual(id, game.AccountId);
        Assert.Equal((0, 0), (User.Instance.Level, User.Instance.GetQuantityOfItem(ItemIds.PetCoin)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deletion_that_is_refused_or_fails_wipes_nothing(bool throws)
    {
        using var game = AccountStage.Enter();
        game.AllowErrors();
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

    private static void AgreeToPolicy(TestGame game) =>
        StoredSettings.SetString(IntroModel.PolicyAgreementKey, $"{game.Clock.GetUtcNow().ToUnixTimeSeconds()}");

    private static void LogOutAndChoose(TestGame game, string provider)
    {
        Services.User.Logout(includeAuthProvider: true);
        Services.User.ClearCachedAuthProvider();
        game.LoadScene(SceneNames.Intro);
        game.RunUntilShown($"{provider}/Button");
        game.Click($"{provider}/Button");
    }

    private static void OpenDeletion(TestGame game, string word)
    {
        UIResetDataWindow.CreateResetDataWindow();
        game.RunUntilShown("InputButton");
        game.Type("InputButton", word);
        game.Step();
    }
}
