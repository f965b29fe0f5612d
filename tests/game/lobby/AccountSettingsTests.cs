/*
 * Presses the buttons a player would to link, log out, delete or cancel, and checks which account
 * comes back and what it holds. The tests store a policy agreement first, then go from the
 * settings to the intro's choice of provider and, where needed, through ReturnToLobby. Link and
 * LogOut open the settings themselves, while AskToDelete expects them to be open already.
 * PlayerRecord snapshots taken before and after show whether the progress was kept.
 */
namespace Quorvel.Game.Tests.Lobby;

/// <summary>Linking, logging out and deleting, from the settings' buttons through the intro and back to the lobby.</summary>
public sealed class AccountSettingsTests
{
    [Fact]
    public void A_linked_guest_keeps_everything_across_a_log_out_and_the_next_guest_inherits_nothing()
    {
        using var game = InLobby.Start();
        AgreeToPolicy(game);
        // Gives the account something to lose, so that the comparisons below do not merely match
        // one fresh account with another.
        Scenes.Find<MainLobbyController>()!.ReceiveAttendanceReward(0);
        game.Confirm();
        game.RunUntilIdle();
        // Taken before linking, once the reward has settled; both later comparisons refer back to
        // this one snapshot.
        var (id, before) = (game.AccountId, PlayerRecord.Capture());

        Link(game);
        game.RunUntil(() => game.Says(TextIds.LinkSucceeded));
        game.Confirm();
        ReturnToLobby(game);
        Assert.Equal((id, "Google"), (game.AccountId, Services.User.CachedAuthProvider));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before, nameof(User.UserName)));

        LogOut(game);
        Choose(game, "Guest");
        game.RunUntilShown("StartButton");
        // The new guest must have another id and start at level 0 with no posts and no items,
        // although it plays on the same device.
        Assert.NotEqual(id, game.AccountId);
        Assert.Equal((0, 0, 0), (User.Instance.Level, User.Instance.PostList.Count, User.Instance.UserItems.Count));
        game.AssertRecordSurvivesRestart();

        // The settings show a guest no log-out button, as Link checks, so this guest is signed out
        // through the services and the intro is loaded by hand.
        Services.User.Logout(includeAuthProvider: true);
        Services.User.ClearCachedAuthProvider();
        game.LoadScene(SceneNames.Intro);
        Choose(game, "Google");
        game.FillSignInSheet();
        ReturnToLobby(game);
        Assert.Equal(id, game.AccountId);
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before, nameof(User.UserName)));
        // Google was chosen twice, but only the first time linked an account; the second signed in
        // to the one already linked.
        Assert.Single(game.Network.CallsOf(FunctionNames.LinkAccountsSameSocialId));
    }

    [Fact]
    public void Deletion_needs_the_exact_word_and_starts_the_game_over()
    {
        using var game = InLobby.Start();
        var id = game.AccountId;
        AgreeToPolicy(game);
        OpenSettings(game);

        // The word is compared with regard to case but not to surrounding spaces: "confirm" leaves
        // the button disabled, "  Confirm " is accepted.
        AskToDelete(game, "confirm");
        Assert.False(game.Find("Buttons/Confirm").Require<Button>().Interactable);
        game.Click("Buttons/Cancel");
        AskToDelete(game, "  Confirm ");
        game.Click("Buttons/Confirm");

        // The deletion goes through even though its window is closed before the reply.
        game.PressBack();
        // The agreement stored at the start does not outlive the deletion, so the policy is asked
        // for again before a provider can be chosen.
        game.RunUntilShown("PolicyPanel");
        game.Click("Agree");
        Choose(game, "Guest");
        ReturnToLobby(game);

        // Reading the old account on the backend must fail, which tells a real deletion from a
        // mere sign-out on the device.
        Assert.Throws<CloudException>(() => game.Backend.Operator.ReadAccount(id));
        Assert.NotEqual(id, game.AccountId);
        Assert.Equal((0, 0), (User.Instance.Level, User.Instance.GetQuantityOfItem(ItemIds.PetCoin)));
        Assert.Equal(TutorialEvent.Type.General, TestGame.TutorialStep?.type);
    }

    [Fact]
    public void The_back_key_closes_the_account_sheet_then_the_selector_each_before_the_settings_beneath()
    {
        using var game = InLobby.Start();
        AgreeToPolicy(game);
        OpenSettings(game);
        game.ClickThrough("LinkAccountButton", "Buttons/First");
        Choose(game, "Google");
        game.RunUntilShown("Passphrase");
        // Closing the sheet cancels the sign-in task, which is logged as an error. It is announced
        // before the key press, and the count below allows no second one.
        game.ExpectError("A task was canceled");

        game.PressBack();
        game.RunUntilIdle();
        Assert.Equal((false, true), (game.IsShown("Passphrase"), game.IsShown("LinkAccountButton")));
        // The cancelled sign-in must also release the waiting state and leave the player a guest.
        Assert.False(game.IsWaiting);
        Assert.Equal(AuthProvider.Guest, Services.User.CurrentAuthProvider);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("< Zero"));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);

        game.ClickThrough("LinkAccountButton", "Buttons/First");
        game.RunUntilShown("Google/Button");
        game.PressBack();
        game.Step();
        Assert.Equal((false, true, false), (game.IsShown("Google/Button"), game.IsShown("LinkAccountButton"), game.IsWaiting));
        game.PressBack();
        game.PressBack();
        Assert.True(game.IsOnMainScreen);
    }

    /// <summary>
    /// Stores the agreement as Unix seconds taken from the game's own clock, not the machine's, so
    /// that it fits the time the game runs in.
    /// </summary>
    private static void AgreeToPolicy(TestGame game) =>
        StoredSettings.SetString(IntroModel.PolicyAgreementKey, $"{game.Clock.GetUtcNow().ToUnixTimeSeconds()}");

    private static void OpenSettings(TestGame game) => game.ClickThrough("MenuButton", "Buttons/Setting");

    private static void Link(TestGame game)
    {
        OpenSettings(game);
        // A guest is offered linking and no log-out; LogOut checks the reverse for a linked
        // account.
        Assert.False(game.IsShown("LogoutButton"));
        game.ClickThrough("LinkAccountButton", "Buttons/First");
        Choose(game, "Google");
        game.FillSignInSheet();
    }

    private static void LogOut(TestGame game)
    {
        OpenSettings(game);
        Assert.False(game.IsShown("LinkAccountButton"));
        game.ClickThrough("LogoutButton", "Buttons/First");
    }

    private static void AskToDelete(TestGame game, string word)
    {
        game.ClickThrough("ResetButton", "Buttons/First");
        game.RunUntilShown("InputButton");
        game.Type("InputButton", word);
        game.Step();
    }

    /// <summary>
    /// The providers appear only after some loading, so the button is awaited before it is clicked;
    /// the same helper serves the intro and the settings' selector.
    /// </summary>
    private static void Choose(TestGame game, string provider)
    {
        game.RunUntilShown($"{provider}/Button");
        game.Click($"{provider}/Button");
    }

    private static void ReturnToLobby(TestGame game)
    {
        game.RunUntilShown("StartButton");
        game.Click("StartButton");
        game.RunUntilShown("BattleButton");
    }
}
