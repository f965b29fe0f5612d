/*
 * Runs the same story with the back end inside the game and behind a server: progress is made on a
 * full disk, the game stops its clock and waits, and space returns. The changes are made on the
 * User object first, the back end catches up later, and a restart at the end shows whether it did.
 */
namespace Quorvel.Game.Tests.Online;

/// <summary>The back end's disk fills up while the player plays, and is emptied again.</summary>
public sealed class FullDiskTests
{
    private const int Tutorial = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_step_and_a_run_that_meet_a_full_disk_wait_with_time_stopped_and_are_there_after_a_restart(
        bool isBehindServer)
    {
        using var game = TestGame.InQuietBattle(account: account => account.ClearedTutorials.Remove(Tutorial));
        if (isBehindServer)
        {
            game.Backend.Serve();
            game.Restart(SceneNames.MainGameMode);
            // The restart loads the battle scene anew, so the battle has to be quietened again.
            game.QuietBattle();
        }
        game.AllowErrors("Network Unavailable");
        game.AllowErrors("Request Error");
        game.AllowErrors("database or disk is full");
        var user = User.Instance;

        game.Backend.IsDiskFull = true;

        // As the tutorial and the timeslip do: both change the record at once and let the back end catch up.
        user.IsTutorialClear[Tutorial] = true;
        AccountCall.SendAsync(FunctionNames.OnClearTutorial, ("Id", Tutorial)).Forget();
        MainGameModel.MonsterKillCount = 400;
        user.Timeslip(user.Chapter, isExit: false, MainGameStage.Main);
        var exp = user.Exp;
        // Without some gain here, the comparison after the restart would prove nothing.
        Assert.True(exp > 0);

        game.RunUntil(() => game.Shows(TextIds.Reconnecting));
        Assert.Equal(!isBehindServer, game.Shows(TextIds.DiskFullHint));
        Assert.Equal(isBehindServer, game.Shows(TextIds.ReconnectingHint));
        game.Step();
        // Thirty seconds of frames must leave the game clock where it was, with the calls still
        // queued.
        var stoppedAt = GameTime.Now;
        game.Run(30);
        Assert.Equal(stoppedAt, GameTime.Now);
        Assert.True(Services.Function.Amazon.PendingCount > 0);

        game.Backend.IsDiskFull = false;
        // This waits in real time and runs no game frames; the frames that let the game recover
        // follow it.
        Assert.True(SpinWait.SpinUntil(() => CloudLink.Cloud.IsReachable, TimeSpan.FromSeconds(30)));
        game.RunUntilIdle();
        game.Run(2);
        Assert.False(game.Shows(TextIds.Reconnecting));
        Assert.False(game.Shows(TextIds.Unsaved));
        Assert.True(GameTime.Now > stoppedAt);

        game.Restart();
        Assert.True(User.Instance.IsTutorialClear[Tutorial]);
        Assert.Equal(exp, User.Instance.Exp);
    }
}
