/*
 * Checks what an account holds when it is made, who may touch it, and that bad or competing calls
 * leave its data sound. Each test starts a world of its own and plays through TestPlayer clients,
 * then looks at rows, replies or the stored account. The tests that expect refusals dump all data
 * before and after, because an error reply alone would not show a partial write. Guests made
 * without a device name share one account, which the race relies on.
 */
namespace Quorvel.Backend.Tests;

public class AccountTests
{
    [EveryForm]
    public async Task A_new_account_has_the_rows_that_the_game_sizes_itself_by_and_is_made_once(Form form)
    {
        await using var world = await World.Start(form);
        var player = world.Connect();
        // Signing in alone makes no account: the table stays empty and a login call fails until
        // CreateUserInfo has run.
        await player.Cloud.Identity.SignInAsync();
        Assert.Empty(await player.Rows(TableNames.UserInfo));
        Assert.NotNull((await player.Try(OnUserLoggedin)).Error);

        await player.Call(CreateUserInfo, ("Id", "Ada"), ("Email", null));
        await player.Call(UserLevelUp, ("Level", 4));
        // The repeated call must neither rename the account nor reset it, so the row below still
        // shows Ada and level 4.
        await player.Call(CreateUserInfo, ("Id", "Eve"));

        var row = Assert.Single(await player.Rows(TableNames.UserInfo));
        string[] numbers = ["BodyId", "Chapter", "UserLevel", "RaidTickets", "AttendanceCount", "Gem"];
        Assert.Equal(["1", "1", "4", "1", "1", "0"], numbers.Select(column => row[column].N));
        Assert.Equal((player.Id, "Ada", "0801000023"), (row["AccountId"].S, row["UserName"].S, row["EquippedSiyeonCostume"].S));
        Assert.Equal(
            ["1", "1", "1", "1", "1"], (await player.Rows(TableNames.Costumes)).Select(costume => costume["CostumeLevel"].N));
        Assert.Equal(
            Enumerable.Range(0, 6).Select(id => $"{id}"),
            (await player.Rows(TableNames.Tutorials)).Select(flag => flag["Id"].N));
        // Twenty-two rows, from level -1 up to level 20.
        Assert.Equal(
            Enumerable.Range(-1, 22).Select(id => $"{id}"),
            (await player.Rows(TableNames.Vip)).Select(flag => flag["VIPLevel"].N));
    }

    [EveryForm]
    public async Task One_account_can_neither_read_nor_change_another(Form form)
    {
        await using var world = await World.Start(form);
        var (thief, victim) = (await world.Guest(), await world.Guest(device: "victim"));
        // Logs in before the dump, so that whatever the login stores cannot pass for a change made
        // by the refused calls.
        var login = await thief.GoogleLogin();
        var before = world.Data.Dump();

        await Fails(CloudFailure.Denied, thief.Cloud.QueryAsync(TableNames.UserInfo, victim.Id));
        // This row names no account at all: even without a victim, a client may not write the
        // table directly.
        await Fails(CloudFailure.Denied, thief.Cloud.PutAsync(TableNames.UserInfo, new TableRow { ["Gem"] = 1 }));
        Assert.NotNull((await thief.Try(UserLevelUp, ("AccountId", victim.Id), ("Level", 9))).Error);
        Assert.NotNull((await thief.Try(DeleteUserAccount, ("AccountId", victim.Id))).Error);
        var link = await thief.Try(
            LinkGuestToLoginId, ("GuestAccountId", victim.Id), ("LoginName", login.LoginName), ("LoginToken", login.Token));
        Assert.NotNull(link.Error);

        Assert.Equal(before, world.Data.Dump());
    }

    [EveryForm]
    public async Task A_malformed_call_is_a_function_error_and_changes_nothing(Form form)
    {
        await using var world = await World.Start(form);
        // With Exp already at the largest double, the last flaw, a finite number by itself, would
        // bring the sum to infinity.
        var player = await world.Guest(account => account.Exp = double.MaxValue);
        var before = world.Data.Dump();
        // A new day is due, so a call that ran the daily reset before it was rejected would show
        // up in the second dump.
        world.Clock.Advance(TimeSpan.FromDays(1));

        // Each report has sound loot ahead of its flaw, which must not be paid by itself.
        (string, object?)[] flaws =
        [
            ("Kill", -1), ("Kill", "NaN"), ("Kill", "1E+999"), ("Kill", null), ("Gold", "1.5"), ("Gold", "99999999999"),
            ("MetalId", 1400000001), ("IsBossKill", "maybe"), ("PlayingChapter", -1), ("TotalMoney", "x"),
            ("Exp", double.MaxValue),
        ];
        List<FunctionReply> replies =
        [
            await player.Try("NoSuchFunction"),
            await player.Try(CreateUserStat, ("Id", 701999999)),
            await player.Try(CreateUserStat, ("Id", 0)),
            await player.Try(OnClearTutorial, ("Id", 6)),
            await player.Try(AddMissionCount, ("Type", (int)MissionType.MonsterKill), ("MissionCount", 50)),
        ];
        foreach (var flaw in flaws)
            replies.Add(await player.Try(MainGameEnd, TestPlayer.Run(("Wood", 5), flaw)));
        // In turn: no JSON, an array, null, a number where a string belongs, a repeated key, and
        // half of a surrogate pair.
        string[] bodies = ["", "[]", "null", """{"Level":3}""", """{"Level":"3","Level":"4"}""", """{"Level":"\ud800"}"""];
        foreach (var body in bodies)
            replies.Add(await player.Send(UserLevelUp, body));

        Assert.All(replies, reply => Assert.NotNull(reply.Error));
        Assert.Equal(before, world.Data.Dump());
    }

    /// <summary>
    /// Sixteen clients of one account each try to buy a costume for 10 gems out of 55. Five succeed
    /// and leave 5 gems; the first purchase gives the costume at level 1 and the other four add
    /// spare copies. A lost update would show as more purchases or a wrong balance.
    /// </summary>
    [EveryForm]
    public async Task Devices_that_race_for_the_same_gems_spend_them_once(Form form)
    {
        await using var world = await World.Start(form);
        var owner = await world.Guest(account => account.Gem = 55);
        List<TestPlayer> devices = [];
        for (var i = 0; i < 16; i++)
            devices.Add(await world.Guest());

        var replies = await Task.WhenAll(devices.Select(device => Task.Run(() => device.Call(BuyShopItem, RareCostume))));

        Assert.Equal(5, replies.Count(reply => reply != "-2"));
        Assert.Equal((5, new OwnedCostume(Level: 1, SpareCopies: 4)), (owner.Account.Gem, owner.Account.Costumes[RareCostume]));
    }

    [EveryForm]
    public async Task Requests_take_effect_in_the_order_they_were_started_even_after_a_sign_out(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => account.Exp = 364);

        // The calls are started from left to right and none is awaited, so all three may still be
        // under way at the sign-out. A level-up that overtook the creation would find no stat to
        // raise.
        Task<string>[] calls =
            [player.Call(CreateUserStat, ExpStat), player.Call(LevelupUserStat, ExpStat), player.Call(LevelupUserStat, ExpStat)];
        player.Cloud.Identity.SignOut();

        Assert.Equal(["1", "1", "1"], await Task.WhenAll(calls));
    }
}
