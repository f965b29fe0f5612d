/*
 * Checks how calls to the back end are written, spaced, sent again and given up. The tests mostly
 * send level-ups, while the game's network records what went out and can be made to fail, stay
 * silent or go offline. They step the frames themselves, so delays can be checked to the frame.
 * The last two tests cover the record comparison that other tests rely on and the overlay that
 * stops time during a reconnection.
 */
namespace Quorvel.Game.Tests.Online;

public sealed class RemoteCallTests
{
    private const string LevelUp = FunctionNames.UserLevelUp;

    [Fact]
    public void A_body_holds_every_value_as_text_and_keeps_the_first_of_a_key()
    {
        var request = new CloudFunctionRequest("F", ("Id", 7), ("Flag", true), ("Big", 1e21), ("None", null), ("Id", 8));

        // Null stays a JSON null instead of becoming text, and the second Id, 8, is dropped.
        Assert.Equal(
            "{\n  \"Id\": \"7\",\n  \"Flag\": \"True\",\n  \"Big\": \"1E+21\",\n  \"None\": null\n}", request.BodyToJson());
        Assert.Equal("{}", new CloudFunctionRequest("F").BodyToJson());
    }

    [Fact]
    public void Calls_start_in_order_a_tenth_of_a_second_apart_even_while_the_game_is_stopped()
    {
        using var game = TestGame.SignedIn();
        game.Run(1);
        // Stopped game time shows that the spacing between calls does not depend on the scaled
        // clock.
        GameTime.Scale = 0;

        var calls = new[] { AccountStage.LevelUp(), AccountStage.LevelUp(), AccountStage.LevelUp() };
        var frames = calls.Select(call =>
        {
            game.Await(call);
            return GameTime.Frame;
        }).ToArray();

        // Six frames are a tenth of a second at sixty frames a second.
        Assert.Equal([6, 6], [frames[1] - frames[0], frames[2] - frames[1]]);
        Assert.Equal(["1", "2", "3"], game.Network.CallsOf(LevelUp).Select(call => call["Level"]));
    }

    /// <summary>
    /// Three failures are overcome by the fourth attempt, and a fourth failure ends the call. A
    /// timed-out call is sent once only, since it may have arrived and a repeat could count twice.
    /// </summary>
    [Theory]
    [InlineData(CloudFailure.NetworkUnavailable, 3, 4, true)]
    [InlineData(CloudFailure.NetworkUnavailable, 4, 4, false)]
    [InlineData(CloudFailure.TimedOut, 1, 1, false)]
    [InlineData(CloudFailure.Internal, 1, 1, false)]
    public void Only_a_call_that_certainly_did_not_arrive_is_sent_again_and_one_given_up_so_is_told(
        CloudFailure failure, int times, int sent, bool succeeds)
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby);
        game.AllowErrors();
        game.Network.Fail(LevelUp, failure, times);

        var call = AccountStage.LevelUp();
        game.RunUntilIdle();

        Assert.Equal((sent, succeeds), (game.Network.CallsOf(LevelUp).Count, call.IsCompletedSuccessfully));
        // The player is told only when an unreachable network made the game give up, not after a
        // timeout or an internal error.
        Assert.Equal(failure == CloudFailure.NetworkUnavailable && !succeeds, game.Shows(TextIds.Unsaved));
    }

    [Fact]
    public void A_function_error_is_a_reply_and_an_unanswered_call_fails_after_ten_seconds()
    {
        using var game = TestGame.SignedIn();
        // The account id belongs to nobody signed in here, so the function refuses; that comes
        // back as a reply with an error, not as an exception.
        var refused =
            game.Await(Services.Function.Amazon.SendRequestAsync(LevelUp, ("AccountId", "somebody else"), ("Level", 9)));
        Assert.False(refused.IsSuccess);
        Assert.NotNull(refused.Error);

        game.AllowErrors();
        game.Network.TimeOut(LevelUp);
        var call = AccountStage.LevelUp();
        // Still pending at 9.9 seconds and failed within one more, which brackets the limit of
        // ten.
        game.Run(9.9);
        Assert.False(call.IsCompleted);
        Assert.Equal(CloudFailure.TimedOut, Assert.Throws<CloudException>(() => game.Await(call, seconds: 1)).Failure);
    }

    [Fact]
    public void Changes_made_as_the_network_drops_wait_behind_the_overlay_and_arrive_when_it_returns()
    {
        using var game = AccountStage.Enter();
        game.AllowErrors("Request Error");
        game.AllowErrors("Network Unavailable");
        game.Network.IsOnline = false;
        var calls = Task.WhenAll(AccountStage.LevelUp(), AccountStage.LevelUp());

        // Thirty seconds is well past the ten after which an unanswered call fails, so these are
        // being held back and not timed.
        game.Run(30);
        Assert.False(calls.IsCompleted);
        Assert.True(game.Shows(TextIds.Reconnecting));
        Assert.Equal(0, GameTime.Scale);

        game.Network.IsOnline = true;
        game.Await(calls, seconds: 2);
        Assert.False(game.Shows(TextIds.Reconnecting));
        Assert.Equal(1, GameTime.Scale);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void Closing_the_window_delivers_the_calls_that_were_still_waiting()
    {
        using var game = TestGame.SignedIn(account: TestAccounts.Advanced);
        var level = User.Instance.Level;
        // At a tenth of a second apart, fifty calls need about five seconds, so the immediate
        // restart finds most of them still queued.
        for (var i = 0; i < 50; i++)
            _ = AccountStage.LevelUp();

        game.Restart();

        Assert.Equal(level + 50, User.Instance.Level);
    }

    [Fact]
    public void The_record_comparison_names_a_change_that_never_reached_the_back_end()
    {
        using var game = TestGame.SignedIn(account: TestAccounts.Advanced);
        game.AssertRecordSurvivesRestart();
        // Changed in memory only, with no call sent. The comparison just before passed, so this
        // gem alone explains the failure.
        User.Instance.Gem += 1;

        Assert.Contains("Gem: 12501 became 12500", Assert.ThrowsAny<Exception>(() => game.AssertRecordSurvivesRestart()).Message);
    }

    [Fact]
    public void The_overlay_counts_its_reasons_and_leaves_time_alone_while_it_is_hidden()
    {
        using var game = new TestGame();
        // A hide without a show must not count below zero; otherwise two shows and one hide would
        // add up to none and time would run on.
        UIReconnectWindow.Hide();
        UIReconnectWindow.Show();
        UIReconnectWindow.Show();
        UIReconnectWindow.Hide();
        game.Step(2);
        Assert.Equal(0, GameTime.Scale);

        UIReconnectWindow.Hide();
        game.Step();
        Assert.Equal(1, GameTime.Scale);

        // Another part of the game may stop time itself, and the hidden overlay must not start it
        // again.
        GameTime.Scale = 0;
        game.Step(2);
        Assert.Equal(0, GameTime.Scale);
    }
}
