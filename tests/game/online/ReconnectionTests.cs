/*
 * Covers what becomes of calls and logins when a token expires or the back end refuses it. The
 * tests usually enter a signed-in stage, tell the network which request to fail, and then run
 * frames until a call ends or a text shows. Failures have to be set before the request that should
 * meet them. The outcome is either a reconnection after which the call is sent again, or a
 * sign-out. The last two tests only parse tokens and need no game.
 */
using Quorvel.Backend;

namespace Quorvel.Game.Tests.Online;

public sealed class ReconnectionTests
{
    [Fact]
    public void A_token_is_refreshed_a_minute_before_it_expires_hour_after_hour_and_after_the_computer_slept()
    {
        using var game = AccountStage.EnterLinked();
        var reconnections = 0;
        Services.User.OnStartReconnection += () => reconnections++;

        // At two frames a second the two and a half hours take 18,000 frames.
        game.FramesPerSecond = 2;
        game.Run(2.5 * 3600);
        // The clock leaps between two frames, as it does when a computer wakes, so the refresh
        // cannot rely on counted frames.
        game.Clock.Advance(TimeSpan.FromHours(8));
        game.Step();

        Assert.True(game.Await(AccountStage.LevelUp()).IsSuccess);
        Assert.Equal(0, reconnections);
        // A refresh every 59 minutes falls at minutes 59 and 118 of the 150 played, and the leap
        // brings the third.
        Assert.Equal(3, game.Logged.Count(entry => entry.Message == "WaitTokenRefreshAsync Done"));
    }

    [Fact]
    public void Calls_refused_together_reconnect_one_after_the_other_and_each_arrives()
    {
        using var game = AccountStage.Enter();
        var events = new List<string>();
        Services.User.OnStartReconnection += () => events.Add("start");
        Services.User.OnCompleteReconnection += () => events.Add("end");
        game.AllowErrors();
        game.Network.Fail(FunctionNames.WarpStageSuccess, CloudFailure.NotAuthorized, times: 6);
        var relics = User.Instance.Relic;

        game.Await(Task.WhenAll(EarnRelic(), EarnRelic(), EarnRelic()));

        // Overlapping reconnections would show two starts in a row.
        Assert.Equal(["start", "end", "start", "end", "start", "end"], events);
        game.Restart();
        // Fewer than three more relics would mean a lost call, and more than three a repeated one.
        Assert.Equal(relics + 3, User.Instance.Relic);

        static Task<CloudFunctionResponse> EarnRelic() =>
            AccountCall.SendAsync(FunctionNames.WarpStageSuccess, ("Exp", 0), ("Relic", 1));
    }

    [Fact]
    public void A_token_that_expired_in_play_reconnects_and_the_call_is_sent_again()
    {
        using var game = AccountStage.EnterLinked();
        var level = User.Instance.Level;
        LetTheTokenExpire(game);

        var call = AccountStage.LevelUp();
        // Waiting for the overlay first proves that the call went through a reconnection instead
        // of simply succeeding.
        game.RunUntil(() => game.Shows(TextIds.Reconnecting));

        Assert.True(game.Await(call).IsSuccess);
        Assert.Equal((AccountStage.Name, 1), (Scenes.CurrentName, GameTime.Scale));
        Assert.Equal(level + 1, game.StoredAccount.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reconnection_whose_login_fails_alerts_and_returns_to_the_intro(bool whileLoading)
    {
        using var game = AccountStage.EnterLinked();
        game.AllowErrors();
        // The login reads this table, so the failure lets the reconnection begin but not finish.
        game.Network.Fail(TableNames.Items);

        // The expired token is met either by a scene being loaded or by two calls sent together in
        // play; both must end in the same place.
        if (whileLoading)
        {
            game.Clock.Advance(TimeSpan.FromHours(2));
            LoadingManager.LoadSceneWithLoading(AccountStage.Name);
        }
        else
        {
            LetTheTokenExpire(game);
            _ = Task.WhenAll(AccountStage.LevelUp(), AccountStage.LevelUp());
        }

        game.RunUntil(() => game.Shows(TextIds.SignedOut));
        // The extra seconds give a late reply or scene change the chance to disturb the final
        // state.
        game.Run(5);

        Assert.Equal((SceneNames.Intro, 1), (Scenes.CurrentName, GameTime.Scale));
        Assert.False(game.Shows(TextIds.Reconnecting));
    }

    [Fact]
    public void A_guest_that_the_back_end_no_longer_knows_does_not_play_on_in_a_new_account()
    {
        using var game = AccountStage.Enter();
        game.AllowErrors();
        var pool = Services.User.Amazon.IdentityPoolId;
        // Deleting the account on the back end leaves the client still signed in as a guest that
        // is no longer known there.
        game.Await(AccountCall.SendAsync(FunctionNames.DeleteUserAccount, ("IdentityPoolId", pool)));

        _ = AccountStage.LevelUp();

        game.RunUntil(() => game.Shows(TextIds.SignedOut));
        Assert.Equal("", Services.User.CachedAuthProvider);
    }

    [Theory]
    [InlineData(FunctionNames.OnUserLoggedin, CloudFailure.NotAuthorized)]
    [InlineData(TableNames.Stats, CloudFailure.TimedOut)]
    [InlineData(nameof(ReadProfile), CloudFailure.Internal)]
    public void A_failed_login_signs_out_but_the_guest_keeps_the_account(string request, CloudFailure failure)
    {
        using var game = TestGame.SignedIn(account: TestAccounts.Advanced);
        var (id, name) = (game.AccountId, User.Instance.UserName);
        // Saving first gives the later check on the local record something that the failed login
        // must remove.
        User.Instance.Save();
        game.AllowErrors();
        game.Network.Fail(request, failure, TestNetwork.Always);

        Assert.Null(game.Await(Services.User.LoginAsync()));
        Assert.False(Services.User.LoggedIn);
        Assert.Equal((AuthProvider.None, ""), (Services.User.CurrentAuthProvider, Services.User.CachedAuthProvider));
        Assert.False(StoredSettings.Has(User.LocalRecordKey));

        // The failure was set to last, so it has to be lifted before the guest can sign in again.
        game.Network.Mend();
        game.Restart();
        Assert.Equal((id, name), (game.AccountId, User.Instance.UserName));
        Assert.Matches("^guest_[A-Za-z0-9]{6}$", name);
    }

    [Fact]
    public void The_Apple_client_signs_in_reconnects_under_the_overlay_and_does_not_block_a_log_out()
    {
        using var game = TestGame.SignedIn();
        var service = Services.User;
        service.Logout(includeAuthProvider: true);
        service.CurrentAuthProvider = AuthProvider.Apple;

        // The task is left pending because it waits for the sheet that the next line fills in.
        var signIn = service.LoginAuthProviderAsync();
        game.FillSignInSheet();
        Assert.True(game.Await(signIn));
        Assert.Equal(new AuthUserProfile("siyeon", TestGame.TestEmail), game.Await(service.LoginAsync())?.UserProfile);

        var client = AppleSigninClient.Instance!;
        Assert.True(AuthProviderSignin.ParseJwtToken(client.IdToken!, out var payload));
        // The token carries the hash of the raw nonce, which ties it to this very sign-in request.
        Assert.Equal(AuthProviderSignin.GenerateSHA256NonceFromRawNonce(client.RawNonce!), (string?)payload["nonce"]);

        Assert.True(game.Await(service.ReconnectAsync()));
        Assert.Single(game.Logged, entry => entry.Message == "Apple Quick Signin complete.");
        Assert.DoesNotContain(game.Logged, entry =>
            entry.Message.Contains(client.IdToken!) || entry.Message.Contains(TestGame.TestPassphrase));

        game.AllowErrors();
        // With renewal failing for good, the refresh reports false, yet the reset must still log
        // out and a new sign-in must work.
        game.Network.Fail(nameof(RenewLogin), times: TestNetwork.Always);
        Assert.False(game.Await(service.RefreshAuthProviderTokenAsync()));
        game.Await(Services.ResetServicesAsync());
        Assert.False(service.LoggedIn);
        game.SignIn();
    }

    /// <summary>
    /// The second case shows that a token can be read successfully and still give an expiry of 0.
    /// </summary>
    [Theory]
    [InlineData("e30.eyJpYXQiOjEsImV4cCI6MTIzNH0.x", 1234)]
    [InlineData("e30.e30.x", 0)]
    public void A_token_gives_its_expiry(string token, long expected)
    {
        Assert.True(AuthProviderSignin.GetTokenExpireTime(token, out var expiry));
        Assert.Equal(expected, expiry);
    }

    [Fact]
    public void Malformed_tokens_are_refused()
    {
        Assert.False(AuthProviderSignin.GetTokenExpireTime("two.parts", out _));
        // There are three parts here, so the count passes, but five characters can never be a
        // whole Base64 text, whose length cannot leave a remainder of 1 when divided by 4.
        Assert.Throws<FormatException>(() => AuthProviderSignin.GetTokenExpireTime("a.abcde.c", out _));
    }

    /// <summary>
    /// Leaves the game signed in with an expired token. The renewal failure must be set before the
    /// clock leaps, or the refresh would succeed and leave nothing to reconnect.
    /// </summary>
    private static void LetTheTokenExpire(TestGame game)
    {
        game.AllowErrors();
        game.Network.Fail(nameof(RenewLogin));
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.RunUntilIdle();
    }
}
