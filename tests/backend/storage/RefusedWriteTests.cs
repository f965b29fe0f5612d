namespace Quorvel.Backend.Tests;

/// <summary>Writes that the database refuses for a cause that leaves it as it was are reported as not delivered.</summary>
public class RefusedWriteTests
{
    [Theory]
    [InlineData(Form.Embedded)]
    [InlineData(Form.ServerOnSqlite)]
    public async Task A_full_disk_holds_the_back_end_out_of_reach_changes_nothing_and_takes_the_calls_once_there_is_room(
        Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        using var watching = world.Address is { } address ? new HttpTransport(address) : null;

        world.Backend.IsDiskFullForTests = true;
        await Fails(CloudFailure.NetworkUnavailable, EndRun(player));
        await Fails(CloudFailure.NetworkUnavailable, ClearTutorial(player));

        Assert.Contains("database or disk is full", Assert.Single(world.TakeFaults()).Message);
        Assert.False(player.Cloud.IsReachable);
        Assert.Equal(form == Form.Embedded ? LocalFault.DiskFull : LocalFault.None, player.Cloud.LocalFault);
        Assert.Equal(0, player.Account.Exp);
        Assert.Empty(player.Account.ClearedTutorials);
        if (watching is not null)
            await Listening.Until(() => !watching.IsReachable);

        // Tried again each second, and still refused.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        Assert.False(world.Backend.IsAvailable);

        world.Backend.IsDiskFullForTests = false;
        await Listening.Until(() => world.Backend.IsAvailable && (watching?.IsReachable ?? player.Cloud.IsReachable));
        Assert.Equal(LocalFault.None, player.Cloud.LocalFault);
        await EndRun(player);
        await ClearTutorial(player);
        Assert.Equal(5, player.Account.Exp);
        Assert.Equal([2], player.Account.ClearedTutorials);
    }

    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task A_call_whose_connection_is_cut_before_its_commit_is_done_is_not_delivered_and_goes_when_sent_again(
        Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        Task<string> ending;
        using (world.Data.HoldCommits())
        {
            ending = EndRun(player);
            await Listening.Until(() => world.Data.CutWaitingConnections() > 0);
        }

        await Fails(CloudFailure.NetworkUnavailable, ending);
        Assert.Equal(0, player.Account.Exp);
        await Listening.Until(() => world.Backend.IsAvailable);
        await EndRun(player);
        Assert.Equal(5, player.Account.Exp);
    }

    private static Task<string> EndRun(TestPlayer player) => player.Call(MainGameEnd, TestPlayer.Run(("Exp", 5)));

    private static Task<string> ClearTutorial(TestPlayer player) => player.Call(OnClearTutorial, ("Id", 2));
}
