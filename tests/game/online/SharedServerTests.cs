/*
 * Runs the game against a separate server process, kills that process in battle and starts it
 * again. Relics are the measure: one is earned before the outage and ten are sent during it. The
 * game has to restart after the server's address is set, and again at the end so that the total is
 * read back from the server.
 */
namespace Quorvel.Game.Tests.Online;

/// <summary>The game against the real server program.</summary>
public sealed class SharedServerTests
{
    [Fact]
    public void Killing_the_server_in_battle_stops_time_and_its_return_loses_and_repeats_nothing()
    {
        using var game = new TestGame();
        using var server = new ServerProcess(Path.Combine(game.DataFolder, "server"));
        game.Backend.Server = server.Address;
        game.Restart();
        for (var tutorial = 0; tutorial < Backend.Account.TutorialCount; tutorial++)
            game.Await(AccountCall.SendAsync(FunctionNames.OnClearTutorial, ("Id", tutorial)));
        game.Restart(SceneNames.MainGameMode);
        game.Run(2);
        game.Await(EarnRelics(1));
        // Nothing may be under way when the server dies, so that the ten relics are the only call
        // at stake.
        game.RunUntilIdle();

        server.Kill();
        WaitForReachability(false);
        game.AllowErrors("Network Unavailable");
        game.AllowErrors("Request Error");
        var held = EarnRelics(10);
        game.RunUntil(() => game.Shows(TextIds.Reconnecting));
        // One more frame lets the overlay's stop take effect before the time is noted.
        game.Step();
        var stoppedAt = GameTime.Now;
        game.Run(30);
        Assert.Equal(stoppedAt, GameTime.Now);
        Assert.False(held.IsCompleted);

        server.Restart();
        WaitForReachability(true);
        Assert.True(game.Await(held).IsSuccess);
        game.Run(2);
        Assert.False(game.Shows(TextIds.Reconnecting));
        Assert.True(GameTime.Now > stoppedAt);

        game.Restart();
        // Losing the held call would give 1, and delivering it twice would give 21.
        Assert.Equal(11, User.Instance.Relic);
    }

    private static Task<CloudFunctionResponse> EarnRelics(int relics) =>
        AccountCall.SendAsync(FunctionNames.WarpStageSuccess, ("Exp", 0), ("Relic", relics));

    // The server is probed by the wall clock, which the game's frames outrun.
    private static void WaitForReachability(bool isReachable) =>
        Assert.True(SpinWait.SpinUntil(() => CloudLink.Cloud.IsReachable == isReachable, TimeSpan.FromSeconds(30)));
}
